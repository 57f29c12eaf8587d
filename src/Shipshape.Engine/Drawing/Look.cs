namespace Shipshape.Engine;

/// <summary>
/// One renderer as a frame draws it: what it shows, where, in what colour, order, masking and clip. While all of this
/// stays equal, so do its pixels. Whether a frame may be left out and whether a kept picture still holds are both
/// told by comparing these, so a new way for a renderer to look different is added here, once.
/// </summary>
internal readonly record struct Look(
    Renderer Renderer,
    Matrix3x2 Pose,
    Color Color,
    int Order,
    float Z,
    object? What,
    long Changes,
    Vector4 Figures,
    Masking Masking,
    ClipRect? Clip,
    Matrix3x2 ClipPose,
    Rect ClipRect) : INoted<Look>
{
    public Component Who => Renderer;

    /// <summary>Inside a clip that is itself clipped, whose outer clips the look does not follow.</summary>
    public bool IsNested => Clip?.Outer != null;

    /// <summary>
    /// A sprite drawn pixel for pixel lands on whole pixels, so only where it lands counts: a move by less than one
    /// may leave its picture as it was. Masks and scratches draw smoothly, so their whole pose counts.
    /// </summary>
    public static Look Of(Renderer renderer, in Placing placing, Painter painter, Matrix3x2 toDevice)
    {
        var (what, changes, figures) = renderer.Appearance;
        var pose = renderer.Transform.LocalToWorld;
        if (renderer is SpriteRenderer { Sprite: { } sprite, Masking: Masking.None, Scratch: null or { IsWhole: true } })
            pose = painter.Landing(sprite, pose, toDevice);
        var clip = placing.Clip;
        return new Look(renderer, pose, renderer.Color.Faded(placing.Opacity), placing.Depth.Order, placing.Depth.Z, what, changes,
            figures, renderer.Masking, clip, clip?.Transform.LocalToWorld ?? default, clip?.Rect ?? default);
    }
}

/// <summary>What bears on how the renderers look without drawing itself: a mask, a clip, or the camera.</summary>
internal readonly record struct Cover(Component Who, Matrix3x2 Pose, object? What, Vector4 Figures, int FromOrder, int ToOrder)
    : INoted<Cover>
{
    public static Cover Of(SpriteMask mask) => new(mask, mask.Transform.LocalToWorld, mask.Sprite, default, mask.FromOrder, mask.ToOrder);

    public static Cover Of(ClipRect clip) =>
        new(clip, clip.Transform.LocalToWorld, null, new(clip.Rect.Min, clip.Rect.Max.X, clip.Rect.Max.Y), 0, 0);

    public static Cover Of(Camera camera) => new(camera, camera.Transform.LocalToWorld, null, new(camera.Size), 0, 0);
}

/// <summary>A note of how something bears on a frame, told apart from the others by whose it is.</summary>
internal interface INoted<T> : IEquatable<T>
{
    Component Who { get; }
}
