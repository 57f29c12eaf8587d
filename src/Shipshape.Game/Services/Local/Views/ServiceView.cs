namespace Shipshape.Game;

/// <summary>What the services show lies over every screen and toast, in this order.</summary>
internal enum ServiceLayer { Form = 10, Break, Banner }

/// <summary>What the services' views have in common: they belong to no screen and no level.</summary>
internal static class ServiceView
{
    public static Sheet Load(string sheetName, ServiceLayer layer)
    {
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
