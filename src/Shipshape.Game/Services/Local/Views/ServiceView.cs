namespace Shipshape.Game;

/// <summary>What the services show lies over every screen and toast, in this order.</summary>
internal enum ServiceLayer { Form = 10, Break, Banner }

/// <summary>What the services' views have in common: they belong to no screen and no level.</summary>
internal static class ServiceView
{
    /// <summary>
    /// Loads a service's view over everything. A form or a break comes of itself and takes the whole screen, so a press
    /// held in the level as it opens is ended there, as a release that is no click: nothing stays in a hand that now
    /// presses on the view. A banner keeps to its strip and leaves the fingers be.
    /// </summary>
    public static Sheet Load(string sheetName, ServiceLayer layer)
    {
        if (layer != ServiceLayer.Banner)
            World.Current.LiftFingers();
        using var _ = World.Current.Scope.Enter();
        var sheet = Art.Sheets.Load(sheetName, World.Current.Interface);
        sheet.Root.Order = (int)layer;
        return sheet;
    }
}

/// <summary>A button of a service's view.</summary>
internal sealed class ServiceButton(Action clicked) : BaseButtonSound
{
    protected override void OnClick() => clicked();
}
