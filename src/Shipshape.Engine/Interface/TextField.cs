/*
 * Turns a node's box into an editable line: a label shows the text and a child node holds the
 * caret. A press starts the editing, and from then on each frame blinks the caret and feeds the
 * typed keys to the text. Every change goes through the Text setter, which moves the caret along.
 */
using System.Globalization;

namespace Shipshape.Engine;

/// <summary>A line that the player types into. A press on it starts the editing, and Enter ends it.</summary>
public sealed class TextField : Component, IPressHandler
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 0.05f;

    private readonly Label label;
    private readonly Node caret;
    private double lastEdit;

    private TextField(Label label, Node caret) => (this.label, this.caret) = (label, caret);

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public Signal<string> Submitted = new();

    /// <summary>How many letters can be typed. A letter and its accents count as one.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            // Measured from the label, so it must already hold the new text.
            caret.Transform.LocalPoint = label.End + new Vector2(CaretWidth, 0);
            lastEdit = Time.RealNow;
        }
    }

    /// <summary>Makes a node's box an empty field.</summary>
    public static TextField On(Node node, TextStyle style)
    {
        var box = Box.Of(node);
        box.Touchable();
        var caret = new Node("Caret", node, active: false);
        caret.Add(new SolidRect(Rect.Around(default, new Vector2(CaretWidth, box.Size.Y * 0.75f))) { Color = style.Color });
        var field = node.Add(new TextField(node.Add(new Label(box.Rect, style)), caret));
        field.Text = "";
        return field;
    }

    public void BeginEditing()
    {
        IsEditing = Input.WantsText = true;
        lastEdit = Time.RealNow;
    }

    public void EndEditing()
    {
        // Without this check, disabling an idle field would clear Input.WantsText while another
        // field is being edited.
        if (!IsEditing)
            return;
        IsEditing = Input.WantsText = false;
        caret.SetActive(false);
    }

    public void OnPointerDown(PointerEvent e) => BeginEditing();

    protected override void OnDisable() => EndEditing();

    protected internal override long IdleTicks => IsEditing ? 0 : long.MaxValue;

    protected internal override void OnFrame()
    {
        if (!IsEditing)
            return;
        // Shown for half a second after an edit, then hidden for as long: at 0.7 s it is hidden,
        // at 1.2 s shown.
        caret.SetActive((Time.RealNow - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
        // IsEditing is asked before each key, as Enter can end the editing partway through a
        // frame's keys.
        foreach (var key in Input.Typed.EnumerateRunes())
            if (IsEditing)
                Take(key.ToString());
    }

    /// <summary>
    /// Backspace cuts where the last text element starts, so a letter goes with its accents; empty
    /// text gives 0 and stays empty.
    /// </summary>
    private void Take(string key)
    {
        if (key[0] == Input.Enter)
        {
            // Comes before the signal, so that a handler can begin editing again.
            EndEditing();
            Submitted.Raise(Text);
        }
        else if (key[0] == Input.Backspace)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        else if (!char.IsControl(key[0]) && new StringInfo(Text + key).LengthInTextElements <= CharacterLimit)
            Text += key;
    }
}
