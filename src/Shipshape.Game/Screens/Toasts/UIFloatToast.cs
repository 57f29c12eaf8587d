namespace Shipshape.Game;

/// <summary>A short message that pops up, floats for a moment and fades.</summary>
public sealed class UIFloatToast : BaseBehaviour
{
    private const float Seconds = 2;

    private Label text = null!;

    /// <summary>Makes a hidden toast.</summary>
    public static UIFloatToast Build(Node parent)
    {
        var sheet = Art.Sheets.Load("toast", parent);
        var (toast, pill) = (sheet.Root.Add<UIFloatToast>(), sheet["pill"]);
        toast.text = sheet["message"].Label(style: Lettering.Body with { Color = Color.White });
        pill.Plays(new Clip(Seconds)
            .Scale(pill, (0, 0.7f), (0.12f, 1.04f), (0.2f, 1))
            .OffsetY(pill, (0, 0), (Seconds, 1.6f))
            .Opacity(pill, (0, 0), (0.1f, 1), (Seconds - 0.4f, 1), (Seconds, 0))
            .Event(Seconds, toast.Disable));
        return toast;
    }

    public void SetText(string toast) => text.Text = toast;

    /// <summary>Hides it, ready to be used again.</summary>
    public void Disable() => Node.SetActive(false);
}
