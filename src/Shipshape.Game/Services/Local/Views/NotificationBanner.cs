/*
 * Shows one notification as a strip that comes and goes by itself. Open fills the sheet and adds
 * the component to its banner node, and OnCreate slides that node in and sets the timer. The timer
 * or a tap leads to Leave, which slides it out, destroys the sheet and calls gone, on which
 * LocalNotifications relies to show the next one.
 */
using System.Globalization;

namespace Shipshape.Game;

/// <summary>A notification that slides down from the top of the window, stays a while, and slides away.</summary>
public sealed class NotificationBanner : Component, IPressHandler
{
    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 6;
    private const float Travel = 4.2f;

    // Longer texts would have to shrink until nobody could read them.
    private const int MostTitleLetters = 40;
    private const int MostTextLetters = 140;

    private readonly bool tapDismisses;
    private readonly Action gone;
    private float hiddenY;
    private bool isLeaving;

    private NotificationBanner(bool tapDismisses, Action gone) => (this.tapDismisses, this.gone) = (tapDismisses, gone);

    public static void Open(string title, string text, bool tapDismisses, Action gone)
    {
        var sheet = ServiceView.Load("notification-banner", ServiceLayer.Banner);
        sheet["title"].Label(Plain(title, MostTitleLetters), Lettering.Heading with { Align = TextAlign.Left });
        sheet["text"].Label(Plain(text, MostTextLetters), Lettering.Body with { MaxSize = 38, Align = TextAlign.Left });
        sheet["banner"].Touchable();
        sheet["banner"].Add(new NotificationBanner(tapDismisses, gone));
        sheet.Root.SetActive(true);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (tapDismisses)
            Leave();
    }

    protected override void OnCreate()
    {
        var rest = Node.Point;
        // Starts the banner 4.2 above its place in the sheet and remembers that height for the way
        // out.
        Node.Point = rest with { Y = hiddenY = rest.Y + Travel };
        Transform.MoveYTo(rest.Y, SlideSeconds).WithEase(Ease.OutBack).InRealTime();
        // Counted from the start of the slide in, so the banner rests for about 5.65 of the 6
        // seconds. Real time keeps it moving while a break holds the game's time at 0.
        CallAfter(StaySeconds, Leave, realTime: true);
    }

    private static string Plain(string text, int mostLetters)
    {
        // Line breaks and other control characters become spaces. Counting text elements rather
        // than chars keeps an emoji or an accented letter from being cut in two.
        var letters = new StringInfo(string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter)));
        return letters.LengthInTextElements <= mostLetters
            ? letters.String
            : letters.SubstringByTextElements(0, mostLetters) + "…";
    }

    private void Leave()
    {
        // A tap and the timer can both come here. A second pass would call gone twice and advance
        // the queue of notifications twice.
        if (isLeaving)
            return;
        isLeaving = true;
        Transform.MoveYTo(hiddenY, SlideSeconds).WithEase(Ease.InBack).InRealTime().OnComplete(() =>
        {
            // This component sits on the banner node, so the parent is destroyed to take the rest
            // of the sheet with it.
            Node.Parent!.Destroy();
            gone();
        });
    }
}
