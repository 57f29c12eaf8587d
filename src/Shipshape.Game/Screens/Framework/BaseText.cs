namespace Shipshape.Game;

/// <summary>Decides what the label on its node says.</summary>
public class BaseText : BaseBehaviour
{
    public Label text => field ??= Node.Require<Label>();

    public virtual void SetText(string t) => text.Text = t;
}
