using System.Globalization;

namespace Shipshape.Game;

public enum TimeFormat { Event, GamePlay }

/// <summary>Small stateless functions that several parts of the game share.</summary>
public static class Utils
{
    /// <summary>The two largest units that matter: "01d04h" for an event, "02:05" in play.</summary>
    public static string FormatTime(double seconds, TimeFormat type)
    {
        var t = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
        if (type == TimeFormat.GamePlay)
            return t.Hours > 0 ? $"{t.Hours:D2}:{t.Minutes:D2}" : $"{t.Minutes:D2}:{t.Seconds:D2}";
        return t.Days > 0 ? $"{t.Days:D2}d{t.Hours:D2}h" : t.Hours > 0 ? $"{t.Hours:D2}h{t.Minutes:D2}m" : $"{t.Minutes:D2}m{t.Seconds:D2}s";
    }

    public static string FormatNum(int number)
    {
        var (unit, suffix) = number switch
        {
            >= 1_000_000_000 => (1e9f, "B"),
            >= 1_000_000 => (1e6f, "M"),
            >= 1_000 => (1e3f, "K"),
            _ => (1f, ""),
        };
        return unit == 1 ? $"{number}" : (number / unit).ToString("0.##", CultureInfo.InvariantCulture) + suffix;
    }

    public static string FormatMapNums(int id)
    {
        if (id < 1000)
            return $"{id:D3}";
        Log.Warning("dev warning");
        return "";
    }

    /// <summary>Moves at a steady speed, in units a second.</summary>
    public static IEnumerable<Wait> IEMoveToPosition(Transform transform, float speed, Vector2 start, Vector2 target, Action? onMoveCompleted = null)
    {
        float distance = start.DistanceTo(target);
        for (float travelled = 0; travelled < distance;)
        {
            travelled += speed * Time.Delta;
            transform.Point = Vector2.Lerp(start, target, MathF.Min(1, travelled / distance));
            yield return Wait.NextFrame;
        }
        onMoveCompleted?.Invoke();
        transform.Point = target;
    }

    public static float DistanceToTransform(Transform transform, Vector2 point) => transform.Point.DistanceTo(point);

    /// <summary>Parts of the node with no order of their own come along.</summary>
    public static void ChangeSpriteOrderInLayer(Node node, int orderID) => node.Order = orderID;

    public static void SetOpacity(Renderer renderer, float opacity) => renderer.Alpha = opacity;

    public static float GetOpacity(Renderer renderer) => renderer.Alpha;

    /// <summary><paramref name="alpha2"/> at progress 0, <paramref name="alpha1"/> at progress 1.</summary>
    public static float SetOpacity(float alpha1, float alpha2, float progress) => float.Lerp(alpha2, alpha1, progress);
}
