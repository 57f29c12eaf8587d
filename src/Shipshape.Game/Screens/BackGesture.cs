namespace Shipshape.Game;

/// <summary>
/// A phone's back gesture, which the desktop gives to the Escape key: it presses the way back of whatever is on top (a
/// form's, a break's or a screen's close button), and in a level with nothing over it, pause.
/// </summary>
public static class BackGesture
{
    /// <summary>The names that the sheets give a pop-up's way back, the first found wins.</summary>
    private static readonly string[] WaysBack = ["close", "back", "exit"];

    public static void Press()
    {
        var top = TopServiceView() ?? UIManager.Instance.TopUI?.Node;
        if (top is null)
            return;
        var wayBack = WaysBack.Select(name => top.Tree().LastOrDefault(node => node.Name == name)).FirstOrDefault(node => node != null)
            ?? (top.Get<GameplayUI>() is { } overlay ? overlay.pauseBtn.Node : null);
        if (wayBack?.Get<Button>() is { Enabled: true, Interactable: true } button && wayBack.IsActive)
            button.Clicked.Raise();
    }

    /// <summary>A consent form or a break stands over every screen, and the fingers cannot reach beneath it.</summary>
    private static Node? TopServiceView() => World.Current.Interface.Children
        .Where(view => view.IsActiveSelf && view.Order is >= (int)ServiceLayer.Form and < (int)ServiceLayer.Banner)
        .OrderBy(view => view.Order).LastOrDefault();
}
