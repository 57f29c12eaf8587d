/*
 * Keeps toasts in order of last use, oldest first, so checking the front one is enough to choose
 * between reuse and building another.
 */
namespace Shipshape.Game;

/// <summary>Shows toasts over every screen, reusing those that have finished.</summary>
public sealed class FloatToastSpawner : Singleton<FloatToastSpawner>
{
    private readonly List<UIFloatToast> poolObjs = [];

    public void SpawnToast(string content)
    {
        var toast = poolObjs is [{ Node.IsActive: false } oldest, ..] ? oldest : UIFloatToast.Build(Node);
        // Moves a reused toast to the back; for a new one Remove finds nothing.
        poolObjs.Remove(toast);
        poolObjs.Add(toast);
        toast.SetText(content);
        toast.Node.SetActive(true);
    }

    protected override void OnCreateInstance()
    {
        Node.SetParent(World.Current.Interface);
        Node.Order = 1;
    }
}
