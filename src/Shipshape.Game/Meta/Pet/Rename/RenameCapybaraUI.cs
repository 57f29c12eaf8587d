namespace Shipshape.Game;

/// <summary>Where the player gives the pet a new name by keyboard. An empty name keeps the old one.</summary>
public sealed class RenameCapybaraUI() : BaseUI("rename")
{
    /// <summary>The longest name, in letters: what the name plate shows at a readable size.</summary>
    public const int NameLimit = 14;

    public TextField inputField = null!;

    public TextField InputField => inputField;

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("New name");
        sheet["close"].Button<ExitRenameCapybaraButton>();
        sheet["message"].Label("What shall your capybara be called?", Lettering.Body);
        inputField = TextField.On(sheet["input"], Lettering.Heading with { Align = TextAlign.Left, MaxSize = 60 });
        inputField.CharacterLimit = NameLimit;
        var apply = sheet["apply"].Button(new ApplyRenameCapybaraButton { renameCapybaraUI = this }, "OK");
        inputField.Submitted += _ => apply.Apply();
    }

    protected override void OnEnable()
    {
        inputField.Text = SaveManager.Instance.DataSave.CapyData.CapyName;
        inputField.BeginEditing();
    }
}

/// <summary>Closes the rename screen and keeps the name as it was.</summary>
public class ExitRenameCapybaraButton : BaseButtonSound
{
    protected override void OnClick() => Screens.Hide<RenameCapybaraUI>();
}

/// <summary>Takes the name as typed, spaces and all, unless nothing was typed.</summary>
public sealed class ApplyRenameCapybaraButton : ExitRenameCapybaraButton
{
    public RenameCapybaraUI renameCapybaraUI = null!;

    public void Apply()
    {
        string text = renameCapybaraUI.InputField.Text;
        if (text.Length > 0)
        {
            SaveManager.Instance.DataSave.CapyData.CapyName = text;
            GameAction.OnRenameCapybara.Raise(text);
        }
        Screens.Hide<RenameCapybaraUI>();
    }

    protected override void OnClick() => Apply();
}

/// <summary>The name plate and its pencil: a tap opens the rename screen.</summary>
public sealed class OpenRenameButton : BaseButtonSound
{
    protected override bool IsUseAnim() => false;

    protected override void OnClick()
    {
        if (CapybaraUI.IsPetFamilyOnTop)
            Screens.Show<RenameCapybaraUI>();
    }
}
