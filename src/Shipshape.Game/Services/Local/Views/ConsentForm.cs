/*
 * Puts the question about ad breaks on a sheet of its own and hands the answer to the caller. Open
 * does all the work: it fills the sheet, wires both buttons to the local Answer, and shows it
 * last. Nothing is stored here; remembering a yes is left to the callback.
 */
namespace Shipshape.Game;

/// <summary>Tells the player what ad breaks are and what is recorded, and takes a yes or a no.</summary>
public sealed class ConsentForm : Component
{
    public const string SheetName = "consent-form";

    private static readonly TextStyle Paragraph = Lettering.Body with { MaxSize = 36, Align = TextAlign.Left };

    /// <summary>
    /// Each Box is the name of a node in the sheet, so the two must be changed together.
    /// </summary>
    private static readonly (string Box, string Text)[] Paragraphs =
    [
        ("about-ads", "When you choose, watch a five-second capybara break to earn a hint, a skip, a level or stickers."),
        ("about-records", "The game notes the levels you play and the hints you use and, if you accept, the breaks you watch. "
            + "The notes and a random install number stay on this computer."),
        ("about-declining", "If you decline, there are no hints, skips, unlocks or stickers by ad. "
            + "We will ask you again at the next start."),
    ];

    public static void Open(Action<bool> answered)
    {
        var sheet = ServiceView.Load(SheetName, ServiceLayer.Form);
        sheet.Root.Add<ConsentForm>();
        sheet.PopUp("Allow ad breaks?");
        foreach (var (box, text) in Paragraphs)
            sheet[box].Label(text, Paragraph);
        sheet["accept"].Button(new ServiceButton(() => Answer(true)), "Accept");
        sheet["decline"].Button(new ServiceButton(() => Answer(false)), "Decline");
        sheet.Root.SetActive(true);

        void Answer(bool isAccepted)
        {
            // The form is taken down first, so it is already dismissed when the callback goes on.
            sheet.Root.Destroy();
            answered(isAccepted);
        }
    }
}
