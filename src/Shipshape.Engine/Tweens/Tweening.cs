namespace Shipshape.Engine;

/// <summary>The tweens that things can be given. Each starts from wherever its property is when it begins.</summary>
public static class Tweening
{
    extension(Component target)
    {
        /// <summary>Whether a tween that will end is changing it, alone or in a sequence.</summary>
        public bool IsTweening => World.Current.Tweens.IsChanging(target);

        public void KillTweens() => Tween.KillAll(target);

        public void CompleteTweens() => Tween.CompleteAll(target);
    }

    extension(Transform it)
    {
        public Tween MoveTo(Vector2 to, float seconds) =>
            Between(it, Aspect.Position, seconds, () => it.Point, (from, t) => it.Point = Vector2.Lerp(from, to, t));

        public Tween MoveXTo(float to, float seconds) =>
            Between(it, Aspect.X, seconds, () => it.Point.X, (from, t) => it.Point = it.Point with { X = float.Lerp(from, to, t) });

        public Tween MoveYTo(float to, float seconds) =>
            Between(it, Aspect.Y, seconds, () => it.Point.Y, (from, t) => it.Point = it.Point with { Y = float.Lerp(from, to, t) });

        /// <summary>Moves so far from wherever it is when the tween begins.</summary>
        public Tween MoveBy(Vector2 by, float seconds) =>
            Between(it, Aspect.Position, seconds, () => it.Point, (from, t) => it.Point = t == 1 ? from + by : from + by * t);

        public Tween MoveLocalXTo(float to, float seconds) =>
            Between(it, Aspect.X, seconds, () => it.LocalPoint.X, (from, t) => it.LocalPoint = it.LocalPoint with { X = float.Lerp(from, to, t) });

        public Tween MoveLocalYTo(float to, float seconds) =>
            Between(it, Aspect.Y, seconds, () => it.LocalPoint.Y, (from, t) => it.LocalPoint = it.LocalPoint with { Y = float.Lerp(from, to, t) });

        public Tween MoveLocalTo(Vector2 to, float seconds) => new PropertyTween(it, Aspect.Position, seconds, () =>
        {
            // The way is kept in the frame of the parent it began in, so a new parent mid-way causes no jump.
            var (from, frame) = (it.LocalPoint, it.Node.Parent!);
            return t =>
            {
                if (it.Node.Parent == frame)
                    it.LocalPoint = Vector2.Lerp(from, to, t);
                else
                    it.Point = frame.Transform.ToWorld(Vector2.Lerp(from, to, t));
            };
        });

        /// <summary>Moves in hops of the given height.</summary>
        public Tween JumpTo(Vector2 to, float height, float seconds, int hops = 1) =>
            Between(it, Aspect.Position, seconds, () => it.Point, (from, t) => it.Point = Vector2.Lerp(from, to, t) + Hop(height, hops, t))
            .WithEase(Ease.Linear);

        /// <summary>Hops to a point in its parent's frame, as high as that frame measures.</summary>
        public Tween JumpLocalTo(Vector2 to, float height, float seconds, int hops = 1) =>
            Between(it, Aspect.Position, seconds, () => it.LocalPoint, (from, t) => it.LocalPoint = Vector2.Lerp(from, to, t) + Hop(height, hops, t))
            .WithEase(Ease.Linear);

        /// <summary>
        /// Moves through world points, evenly by distance: on straight legs, or when <paramref name="smooth"/> on a
        /// Catmull-Rom curve through them, drawn with so many straight pieces between two points.
        /// </summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool smooth = false, int piecesPerLeg = 10) =>
            Between(it, Aspect.Position, seconds, () => smooth ? Route.Curve([it.Point, .. points], piecesPerLeg) : new Route([it.Point, .. points]),
                (route, t) => it.Point = route.At(t));

        /// <summary>Turns the short way round to a world angle.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Between(it, Aspect.Rotation, seconds, () => it.Angle, (from, t) => it.Angle = Turn(from, degrees, t));

        public Tween RotateLocalTo(float degrees, float seconds) =>
            Between(it, Aspect.Rotation, seconds, () => it.LocalAngle, (from, t) => it.LocalAngle = Turn(from, degrees, t));

        public Tween RotateTo(Vector3 angles, float seconds) =>
            Between(it, Aspect.Rotation, seconds, () => it.EulerAngles, (from, t) => it.EulerAngles = Turn(from, angles, t));

        public Tween RotateLocalTo(Vector3 angles, float seconds) =>
            Between(it, Aspect.Rotation, seconds, () => it.LocalEulerAngles, (from, t) => it.LocalEulerAngles = Turn(from, angles, t));

        /// <summary>Turns by any amount, whole circles included.</summary>
        public Tween RotateBy(float degrees, float seconds) =>
            Between(it, Aspect.Rotation, seconds, () => it.LocalAngle, (from, t) => it.LocalAngle = from + degrees * t);

        public Tween ScaleTo(Vector3 to, float seconds) =>
            Between(it, Aspect.Scale, seconds, () => it.LocalScale, (from, t) => it.LocalScale = Vector3.Lerp(from, to, t));

        public Tween ScaleTo(float to, float seconds) => it.ScaleTo(new Vector3(to), seconds);

        /// <summary>
        /// Trembles up to <paramref name="reach"/> from where it stands, <paramref name="perSecond"/> swings a second,
        /// and ends where it began. With <paramref name="randomness"/> each swing heads off in a direction of chance, up
        /// to so many degrees from straight back across (180: any way at all); without, it trembles evenly. Unless
        /// <paramref name="fades"/> is off, the swings grow smaller towards the end.
        /// </summary>
        public Tween Shake(Vector2 reach, float seconds, float perSecond = 10, float randomness = 0, bool fades = true)
        {
            if (randomness > 0)
                return Between(it, Aspect.Position, seconds, () => (From: it.LocalPoint, Swings: Swings(reach, seconds * perSecond, randomness, fades)),
                    (shake, t) => it.LocalPoint = shake.From + Along(shake.Swings, t)).WithEase(Ease.Linear);
            var swings = new Vector2(Swings(seconds * perSecond, fades), Swings(seconds * perSecond * 0.77f, fades));
            return Between(it, Aspect.Position, seconds, () => it.LocalPoint, (from, t) =>
                it.LocalPoint = from + reach * new Vector2(Tremor(t, swings.X, fades), Tremor(t, swings.Y, fades))).WithEase(Ease.Linear);
        }

        public Tween ShakeAngle(float degrees, float seconds, float perSecond = 10, bool fades = true) =>
            Between(it, Aspect.Rotation, seconds, () => it.LocalAngle, (from, t) =>
                it.LocalAngle = from + degrees * Tremor(t, Swings(seconds * perSecond, fades), fades)).WithEase(Ease.Linear);
    }

    extension(Renderer it)
    {
        /// <summary>Fades this one picture; <c>Node.FadeTo</c> takes the node's children along.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Between(it, Aspect.Alpha, seconds, () => it.Alpha, (from, t) => it.Alpha = float.Lerp(from, alpha, t));

        public Tween ColorTo(Color to, float seconds) =>
            Between(it, Aspect.Color, seconds, () => it.Color, (from, t) => it.Color = Color.Lerp(from, to, t));
    }

    /// <summary>Fades a node and all below it. It counts among the tweens of the node's transform.</summary>
    public static Tween FadeTo(this Node it, float opacity, float seconds) =>
        Between(it.Transform, Aspect.Opacity, seconds, () => it.Opacity, (from, t) => it.Opacity = float.Lerp(from, opacity, t));

    public static Tween ZoomTo(this Camera it, float size, float seconds) =>
        Between(it, Aspect.Size, seconds, () => it.Size, (from, t) => it.Size = float.Lerp(from, size, t));

    private static PropertyTween Between<T>(Component target, Aspect aspect, float seconds, Func<T> read, Action<T, float> show) =>
        new(target, aspect, seconds, () =>
        {
            var from = read();
            return t => show(from, t);
        });

    private static float Turn(float from, float to, float t) => t == 1 ? to : from + Plane2D.TurnBetween(from, to) * t;

    private static Vector3 Turn(Vector3 from, Vector3 to, float t) => new(Turn(from.X, to.X, t), Turn(from.Y, to.Y, t), Turn(from.Z, to.Z, t));

    private static Vector2 Hop(float height, int hops, float t)
    {
        float hop = t * hops % 1;
        return new Vector2(0, 4 * height * hop * (1 - hop));
    }

    /// <summary>A tremble that does not fade must end on a whole number of swings to end where it began.</summary>
    private static float Swings(float swings, bool fades) => fades ? swings : MathF.Max(1, MathF.Round(swings));

    private static float Tremor(float t, float swings, bool fades) => MathF.Sin(t * swings * MathF.PI) * (fades ? 1 - t : 1);

    /// <summary>Where each swing of a shake of chance turns back, from rest to rest.</summary>
    private static Vector2[] Swings(Vector2 reach, float swings, float randomness, bool fades)
    {
        int count = Math.Max(2, (int)MathF.Round(swings));
        var turns = new Vector2[count + 1];
        float heading = Dice.Range(0f, 360f);
        for (int i = 1; i < count; i++)
        {
            float size = fades ? 1 - (float)i / count : 1;
            turns[i] = reach * Plane2D.Direction(heading) * size;
            heading += 180 + Dice.Range(-randomness, randomness);
        }
        return turns;
    }

    private static Vector2 Along(Vector2[] turns, float t)
    {
        float at = t * (turns.Length - 1);
        int leg = Math.Min((int)at, turns.Length - 2);
        return Vector2.Lerp(turns[leg], turns[leg + 1], at - leg);
    }
}
