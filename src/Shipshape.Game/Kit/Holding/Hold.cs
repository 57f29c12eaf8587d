namespace Shipshape.Game;

/// <summary>
/// The holding of one thing by one finger: what every held or dragged thing in the game shares. Only the finger that
/// took it moves it and lets it go; a second finger is ignored. It keeps the thing's home pose, lifts it to the finger,
/// follows the finger inside the drag bounds, sends it home, plays its pick and place sounds, refuses presses while it
/// is locked, and lets go when its owner is disabled. The kinds of held thing differ only by their <see cref="HoldStyle"/>.
/// </summary>
/// <remarks>
/// Positions come from the pointer events that the owner is given, never from the global input. All it asks of the
/// screen is which fingers are down: whether the holding finger still is, so that a hold whose release went astray
/// refuses nobody, and for a kind that is taken only alone (or a tap pressed only alone), whether any other is.
/// </remarks>
public sealed class Hold(Component owner, HoldStyle style)
{
    private static Hold? current;

    private Transform? thing;
    private int refusedFinger = NoFinger;
    private bool isLocked;
    private DropCue? cue;
    private bool isMeasured;
    private Vector2 takenAt;
    private Vector2? pickedFrom;
    private Vector2? lastLoose;

    /// <summary>Where it is on its way back to after a refused drop, until it gets there.</summary>
    private Vector2? returningTo;

    public const int NoFinger = -1;

    public Component Owner { get; } = owner;

    public HoldStyle Style { get; set; } = style;

    /// <summary>Sets the order of everything that the thing is drawn with; none sets its node's.</summary>
    public Action<int>? SetsOrder { get; init; }

    /// <summary>Where and how it rests, and what it goes back to.</summary>
    public HomePose Home { get; set; }

    /// <summary>The finger that holds it, or <see cref="NoFinger"/>.</summary>
    public int Finger { get; private set; } = NoFinger;

    public bool IsHeld => Finger != NoFinger;

    /// <summary>Where it rides from the finger.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where the holding finger last was, in the world.</summary>
    public Vector2 FingerPoint { get; private set; }

    /// <summary>
    /// Where it lay when the finger took it: where a refused drop sends it back to. One taken on its way back was
    /// taken from where it was going; one never taken lies where it is.
    /// </summary>
    public Vector2 PickedFrom => pickedFrom ?? Transform.Point;

    /// <summary>
    /// Whether, as the finger takes it, it sits in a place that has taken it, as its owner judges: taken from there, it
    /// is no longer placed, so a refused drop sends it back to where it last lay loose, not onto the place it left.
    /// </summary>
    public bool IsInPlace { get; set; }

    /// <summary>Where a refused drop sends it back to: where it lay loose when the finger last took it from there.</summary>
    public Vector2 LooseFrom => lastLoose ?? PickedFrom;

    /// <summary>Whether a thing caught fast has been pulled free by the finger that holds it now.</summary>
    public bool IsPulledFree { get; private set; }

    /// <summary>Where it lay from the finger when the finger took it: the point grabbed, seen from the thing.</summary>
    public Vector2 Grabbed { get; private set; }

    /// <summary>
    /// Whether it rides away from the point that was grabbed, above the finger so as to stay in sight, rather than with
    /// the grabbed point, or its own point, under the finger.
    /// </summary>
    public bool RidesOffFinger => Offset.LengthSquared() > RideSlack * RideSlack && Vector2.DistanceSquared(Offset, Grabbed) > RideSlack * RideSlack;

    /// <summary>Where the thing would be if it lay at the fingertip: where the player aims a thing that rides above the finger.</summary>
    public Vector2 AtFinger => Style.KeptInBounds ? DragBounds.Clamp(FingerPoint, Bounds.MinMaxX, Bounds.MinMaxY) : FingerPoint;

    /// <summary>Less than this between the ride and the grab is no ride at all.</summary>
    private const float RideSlack = 0.05f;

    /// <summary>Where the finger last put it.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>The drag bounds, unlimited until they are measured.</summary>
    public (Vector2 MinMaxX, Vector2 MinMaxY) Bounds { get; set; } =
        (new(float.MinValue, float.MaxValue), new(float.MinValue, float.MaxValue));

    /// <summary>The thing that holds the one game-wide drag, if its owner is still there.</summary>
    public static Hold? Current => current is { Owner.IsDestroyed: false } ? current : null;

    /// <summary>No press counts while it is locked: while an accepted drop snaps, or while it moves, as its style says.</summary>
    public bool IsLocked => (isLocked || Style.LockedWhileMoving) && Transform.IsTweening;

    /// <summary>What the finger carries: the owner, unless a part of it comes out to the finger.</summary>
    public Transform Thing { get => thing ?? Owner.Transform; set => thing = value; }

    private Transform Transform => Thing;

    /// <summary>The glow on the place that would take it if it were let go now.</summary>
    public DropCue Cue => cue ??= new(Owner);

    /// <summary>Shows the glow where a release now would put it, as large as the zone that takes it, or hides it for none.</summary>
    public void ShowTarget(Vector2? at, float radius) => Cue.Show(IsHeld ? at : null, radius, Thing);

    /// <summary>Takes where and how it stands now as its home.</summary>
    public void RecordHome() => Home = HomePose.Of(Transform, Style.HomeInParent);

    /// <summary>Measures the drag bounds from the main camera and the style's floor.</summary>
    public void MeasureBounds()
    {
        Bounds = DragBounds.Of(Camera.Main, Style.Floor);
        isMeasured = true;
    }

    /// <summary>
    /// Whether a press is no press at all: it comes while the thing is locked, or from a second finger while the first
    /// still holds it, or, for a kind taken only alone, while any other finger is on the screen. The rest of a refused
    /// press, its drag and its release, is refused too.
    /// </summary>
    public bool Refuses(PointerEvent e)
    {
        if (IsLocked || IsHeld && e.PointerId != Finger && IsDown(Finger) || Style.TakenAlone && IsAnyOtherDown(e.PointerId))
        {
            refusedFinger = e.PointerId;
            return true;
        }
        if (refusedFinger == e.PointerId)
            refusedFinger = NoFinger;
        isLocked = false;
        return false;
    }

    /// <summary>Whether this drag or release belongs to a press that was refused.</summary>
    public bool IsRefused(PointerEvent e) => refusedFinger == e.PointerId;

    /// <summary>Whether a drag or release is the holding finger's.</summary>
    public bool IsHolder(PointerEvent e) => IsHeld && e.PointerId == Finger;

    /// <summary>Claims the thing for a finger, and nothing more: only that finger's drag and release now count.</summary>
    public void Grab(PointerEvent e)
    {
        Finger = e.PointerId;
        takenAt = FingerPoint = e.WorldPoint;
        IsPulledFree = false;
    }

    /// <summary>
    /// Takes the thing into the finger: claims it, plays the pick sound, raises it, and works out where it rides, from
    /// the style's offset or else from where it was grabbed.
    /// </summary>
    public void Take(PointerEvent e)
    {
        Grab(e);
        pickedFrom = returningTo is { } back && Transform.IsTweening ? back : Transform.Point;
        returningTo = null;
        if (!IsInPlace)
            lastLoose = pickedFrom;
        IsInPlace = false;
        Grabbed = Transform.Point - FingerPoint;
        Offset = Style.FromFinger ?? Grabbed;
        Point = Aim();
        if (Style.PickSound is { } sound)
            Sfx.Play(sound);
        if (Style.LiftOrder is { } order)
            SetOrder(order);
        if (Style.IsTheOneDrag)
            current = this;
    }

    /// <summary>
    /// Lifts it to the finger, or to a point that its owner chose: point, upright and scale together, over the style's
    /// lift time or at once. The held scale is a factor of its home scale, or of another that the owner gives.
    /// </summary>
    public void Lift(Vector2? to = null, Vector3? scaleOf = null)
    {
        var point = to ?? Point;
        var scale = Style.HeldScale is { } factor ? (scaleOf ?? Home.Scale) * factor : (Vector3?)null;
        if (Style.LiftTime <= 0)
        {
            Transform.Point = point;
            if (Style.Upright)
                Transform.LocalAngle = 0;
            if (scale is { } now)
                Transform.LocalScale = now;
            return;
        }
        Transform.MoveTo(point, Style.LiftTime);
        if (Style.Upright)
            Transform.RotateLocalTo(0, Style.LiftTime);
        if (scale is { } later)
            Transform.ScaleTo(later, Style.LiftTime);
    }

    /// <summary>
    /// Where the finger would put it now, kept inside the drag bounds (which follow the view if it changes size),
    /// unless its kind goes wherever the finger goes.
    /// </summary>
    public Vector2 Aim()
    {
        if (!Style.KeptInBounds)
            return FingerPoint + Offset;
        Remeasure();
        return Style.BoundsHoldTheFingertip
            ? DragBounds.Clamp(FingerPoint, Bounds.MinMaxX, Bounds.MinMaxY) + Offset
            : DragBounds.Clamp(FingerPoint + Offset, Bounds.MinMaxX, Bounds.MinMaxY);
    }

    /// <summary>
    /// Measures the bounds afresh and brings a carried thing back inside them: the view may have changed size while it
    /// was held, and a thing let go is never left where the player cannot reach it.
    /// </summary>
    public void KeepInside()
    {
        if (!isMeasured || !Style.Carries || !Style.KeptInBounds)
            return;
        Remeasure();
        Transform.Point = DragBounds.Clamp(Transform.Point, Bounds.MinMaxX, Bounds.MinMaxY);
    }

    /// <summary>
    /// Follows the holding finger, unless its kind stays put, or only along its rail, or only as far as it gives until
    /// it is pulled free. Another finger's drag does nothing.
    /// </summary>
    public bool Follow(PointerEvent e)
    {
        if (!IsHolder(e))
            return false;
        FingerPoint = e.WorldPoint;
        if (Style.Along is { } rail)
            Slide(rail);
        else if (Style.Stretches is { } stretch && !IsPulledFree)
            Pull(stretch);
        else
        {
            Point = Aim();
            if (Style.Carries)
                Transform.Point = Point;
        }
        return true;
    }

    /// <summary>Goes with the finger's travel along its rail only, and no further than the rail's ends.</summary>
    private void Slide(Rail rail)
    {
        var start = PickedFrom;
        Transform.Point = rail.Vertical
            ? start with { Y = start.Y + FingerPoint.Y - takenAt.Y }
            : start with { X = start.X + FingerPoint.X - takenAt.X };
        var local = Transform.LocalPoint;
        Transform.LocalPoint = rail.Vertical
            ? local with { Y = Math.Clamp(local.Y, rail.Min, rail.Max) }
            : local with { X = Math.Clamp(local.X, rail.Min, rail.Max) };
        Point = Transform.Point;
    }

    /// <summary>Gives after the finger by a share of its pull; pulled a reach away it comes free, and stays where it is on that move.</summary>
    private void Pull(Stretch stretch)
    {
        var pull = FingerPoint - takenAt;
        if (pull.Length() < stretch.Reach)
            Transform.Point = PickedFrom + pull * stretch.Give;
        else
            IsPulledFree = true;
        Point = Transform.Point;
    }

    /// <summary>Notes where the holding finger is without moving the thing.</summary>
    public void Track(PointerEvent e)
    {
        if (!IsHolder(e))
            return;
        FingerPoint = e.WorldPoint;
        Remeasure();
    }

    /// <summary>Lets go if this is the holding finger's release, with the place sound. Another finger's release does nothing.</summary>
    public bool Release(PointerEvent e)
    {
        if (!IsHolder(e))
            return false;
        FingerPoint = e.WorldPoint;
        if (Style.PlaceSound is { } sound)
            Sfx.Play(sound);
        LetGo();
        return true;
    }

    /// <summary>Out of the hand at once, without a sound: as it is disabled, or sent home mid-gesture.</summary>
    public void LetGo()
    {
        cue?.Hide();
        Finger = NoFinger;
        if (current == this)
            current = null;
    }

    /// <summary>
    /// Keeps the one game-wide drag after the finger has let go, while the thing finishes a move of its own (a press, a
    /// stamp), so that nothing else is taken meanwhile. <see cref="LetGo"/> ends it.
    /// </summary>
    public void KeepTheOneDrag() => current = this;

    /// <summary>Ends the one drag whoever holds it, as happens once no finger is left on the screen.</summary>
    public static void EndCurrent()
    {
        if (current is { } holder)
        {
            holder.cue?.Hide();
            holder.Finger = NoFinger;
        }
        current = null;
    }

    /// <summary>
    /// Tweens it back to its home turn and scale, and to its home point unless it is to stay where it fell, over the
    /// style's home time. Its home order comes back at once, unless its kind keeps the order. The tweens are the
    /// thing's own, so that completing or killing its tweens ends them; the one returned ends with the others.
    /// </summary>
    public Tween SendHome(bool movesPoint = true, bool restoresOrder = true)
    {
        if (restoresOrder)
            SetOrder(Home.Order);
        if (movesPoint && Style.HomeInParent)
            Transform.MoveLocalTo(Home.Point, Style.HomeTime);
        else if (movesPoint)
            Transform.MoveTo(Home.Point, Style.HomeTime);
        Transform.ScaleTo(Home.Scale, Style.HomeTime);
        return Transform.RotateLocalTo(Home.Angle, Style.HomeTime);
    }

    /// <summary>
    /// Tweens it back to where the finger took it from, where it lay loose, to its home turn and scale, over the style's home time: a drop
    /// that no place takes. It is seen to go, so that a refusal reads as one and nothing lies loose over a place. Its
    /// home order comes back at once, unless its kind keeps the order. The tween returned ends with the others.
    /// </summary>
    public Tween SendBack(bool restoresOrder = true)
    {
        if (restoresOrder)
            SetOrder(Home.Order);
        GoBack(Style.HomeTime);
        Transform.ScaleTo(Home.Scale, Style.HomeTime);
        return Transform.RotateLocalTo(Home.Angle, Style.HomeTime);
    }

    /// <summary>Only the glide of <see cref="SendBack"/>, for an owner that turns and sizes the thing itself.</summary>
    public Tween GoBack(float seconds)
    {
        var to = LooseFrom;
        returningTo = to;
        return Transform.MoveTo(to, seconds).OnComplete(() => returningTo = null);
    }

    /// <summary>
    /// Whether a drop that no place takes leaves it where it fell: only a kind that stays where it is let go keeps it
    /// there, and even that goes back when it would lie over its own place looking placed. The kind is the owner's
    /// handling as it reads it now.
    /// </summary>
    public bool StaysAfterRefusal(HoldStyle kind, Vector2? place, float restingTilt) => kind.StaysWhereLetGo && !IsNearMiss(place, restingTilt);

    /// <summary>
    /// Whether it was let go over the middle of its own place, refused there, and would lie there at a tilt: as drawn,
    /// it covers that point. Left so, it would look placed though it is not, so the drag bases send it back to where it
    /// was taken from. One that lies flat where it falls is plainly loose, and stays.
    /// </summary>
    public bool IsNearMiss(Vector2? place, float restingTilt)
    {
        if (place is not { } point || restingTilt == 0)
            return false;
        foreach (var renderer in Thing.Node.AllBelow<Renderer>())
            if (renderer.IsLive && renderer.Bounds.Contains(point))
                return true;
        return false;
    }

    /// <summary>
    /// Where a drop counts: where the finger lets go. A thing that rides above the finger is judged where it is drawn
    /// and, failing that, as if it lay at the fingertip; if a place takes it there, it is left there for its owner to
    /// snap in, so that whatever the owner asks next of where it lies agrees. A thing that stays wherever it is let go
    /// has no place but where it lies, and stays where it is drawn. <paramref name="takesAt"/> is the owner's own test
    /// of a drop, free of effects: where a release now would put it, or none.
    /// </summary>
    /// <param name="underFinger">
    /// The owner's place, if any, over whose outline the finger lets go: a thing is drawn in its place as its outline
    /// there, so for a thing that rides above the finger, a finger over that outline counts however far the thing's
    /// middle lies from it.
    /// </param>
    public void SettleForDrop(Func<Vector2?> takesAt, Func<Vector2?>? underFinger = null)
    {
        if (takesAt() is not null)
            return;
        var drawn = Transform.Point;
        if (RidesOffFinger)
        {
            Transform.Point = AtFinger;
            if (IsPlaceApart(takesAt(), takesAt))
                return;
        }
        Transform.Point = drawn;
        if (!RidesOffFinger || underFinger?.Invoke() is not { } place)
            return;
        Transform.Point = place;
        if (takesAt() is null)
            Transform.Point = drawn;
    }

    /// <summary>Whether the finger lies over the thing's own drawing as it would lie at a place: over its outline there.</summary>
    public bool IsFingerOverItAt(Vector2 place)
    {
        var drawn = Transform.Point;
        Transform.Point = place;
        bool isOver = DropZone.Covers(Thing.Node, FingerPoint);
        Transform.Point = drawn;
        return isOver;
    }

    /// <summary>
    /// Whether the finger lies within the thing as it would lie at a place: over its drawing or inside the shape that
    /// takes its presses. A thing drawn with gaps (the legs of a pair of tongs) is aimed at by its whole outline.
    /// </summary>
    public bool IsFingerWithinItAt(Vector2 place)
    {
        var drawn = Transform.Point;
        Transform.Point = place;
        bool isWithin = DropZone.Covers(Thing.Node, FingerPoint) || Thing.Node.Get<Collider>()?.Contains(FingerPoint) == true;
        Transform.Point = drawn;
        return isWithin;
    }

    /// <summary>
    /// Where a release now would put it, as drawn or else at the fingertip, by the same measure as
    /// <see cref="SettleForDrop"/>, the thing left where it is drawn: what the glow on the place shows while it is carried.
    /// </summary>
    public Vector2? WouldTake(Func<Vector2?> takesAt, Func<Vector2?>? underFinger = null)
    {
        var answer = takesAt();
        if (answer is not null)
            return answer;
        var drawn = Transform.Point;
        if (RidesOffFinger)
        {
            Transform.Point = AtFinger;
            answer = takesAt();
            bool isApart = IsPlaceApart(answer, takesAt);
            Transform.Point = drawn;
            if (isApart)
                return answer;
        }
        if (!RidesOffFinger || underFinger?.Invoke() is not { } place)
            return null;
        Transform.Point = place;
        answer = takesAt();
        Transform.Point = drawn;
        return answer;
    }

    /// <summary>
    /// Whether a place that takes the thing where it now lies is a place of its own, not merely wherever it lies: such
    /// a place stays put when the thing is nudged, where wherever it lies follows it.
    /// </summary>
    private bool IsPlaceApart(Vector2? place, Func<Vector2?> takesAt)
    {
        if (place is not { } at)
            return false;
        if (at != Transform.Point)
            return true;
        var here = Transform.Point;
        Transform.Point = here + new Vector2(RideSlack, 0);
        bool follows = takesAt() == Transform.Point;
        Transform.Point = here;
        return !follows;
    }

    /// <summary>Puts it at an order, through its owner's way of setting it if it has one.</summary>
    public void SetOrder(int order)
    {
        if (SetsOrder is { } sets)
            sets(order);
        else
            Thing.Node.Order = order;
    }

    /// <summary>Locks it against presses until the tweens that now move it have ended: an accepted drop on its way in.</summary>
    public void Lock() => isLocked = true;

    private void Remeasure()
    {
        if (isMeasured)
            MeasureBounds();
    }

    /// <summary>Whether any finger but this one is on the screen: the one place that the kit asks the screen, for what is taken only alone.</summary>
    public static bool IsAnyOtherDown(int finger)
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId != finger)
                return true;
        return false;
    }

    private static bool IsDown(int finger)
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == finger)
                return true;
        return false;
    }
}

/// <summary>How one kind of held thing handles. Everything in which the kit's held things differ is here.</summary>
public sealed record HoldStyle
{
    /// <summary>The usual lift and return.</summary>
    public const float TweenTime = 0.2f;

    /// <summary>The lowest that it may be dragged, in world units.</summary>
    public float Floor { get; init; } = DragBounds.Floor;

    /// <summary>How long it takes to come up to the finger; 0 puts it there at once.</summary>
    public float LiftTime { get; init; } = TweenTime;

    /// <summary>How long it takes to go home.</summary>
    public float HomeTime { get; init; } = TweenTime;

    /// <summary>Its scale while held, as a factor of its home scale; none keeps the scale.</summary>
    public float? HeldScale { get; init; } = 1.1f;

    /// <summary>Its order while held; none keeps the order.</summary>
    public int? LiftOrder { get; init; }

    /// <summary>Whether it stands upright in its parent while held.</summary>
    public bool Upright { get; init; } = true;

    /// <summary>
    /// Its size where it is let go and not taken, as a factor of its full size: smaller lets many things lie apart.
    /// Taken in its place, it is full size.
    /// </summary>
    public float LooseScale { get; init; } = 1;

    /// <summary>Where it rides from the finger; none keeps the point that was grabbed under the finger.</summary>
    public Vector2? FromFinger { get; init; }

    /// <summary>
    /// Whether the drag bounds hold the point under the fingertip rather than the thing's own point, for a tool held by
    /// the end that does its work: that end then reaches every edge, its body reaching past it, and stays under the finger.
    /// </summary>
    public bool BoundsHoldTheFingertip { get; init; }

    /// <summary>How near its place it must be let go to be taken there, in world units.</summary>
    public float Reach { get; init; } = 0.2f;

    /// <summary>
    /// Whether a drop that is refused sends it to its home, where it first rested, rather than back to where the finger
    /// took it from.
    /// </summary>
    public bool GoesHome { get; init; }

    /// <summary>
    /// Whether a drop that no place takes leaves it lying where it fell, as in a free arrangement where letting go
    /// anywhere is no refusal. Every other kind is seen to go back, so that nothing loose passes for placed.
    /// </summary>
    public bool StaysWhereLetGo { get; init; }

    public SoundType? PickSound { get; init; } = SoundType.Pick;

    public SoundType? PlaceSound { get; init; }

    /// <summary>Whether, while held, it is the one game-wide drag, so that no other such thing can be taken, nor it while another is held.</summary>
    public bool IsTheOneDrag { get; init; }

    /// <summary>Whether its home point is in its parent's frame, so that its home moves with its parent.</summary>
    public bool HomeInParent { get; init; }

    /// <summary>Whether it goes with the finger; one that only turns towards it stays where it is.</summary>
    public bool Carries { get; init; } = true;

    /// <summary>Whether it stays inside the drag bounds; one that does not goes wherever the finger goes.</summary>
    public bool KeptInBounds { get; init; } = true;

    /// <summary>Whether it takes no press while any tween moves it, not only while an accepted drop snaps.</summary>
    public bool LockedWhileMoving { get; init; }

    /// <summary>Whether it is taken only by a finger alone on the screen: a press while another finger is down is refused.</summary>
    public bool TakenAlone { get; init; }

    /// <summary>The rail it slides along, as a door in its runners; none goes wherever the finger takes it.</summary>
    public Rail? Along { get; init; }

    /// <summary>How it is caught fast until pulled free, as a leaf in a coat; none comes with the finger at once.</summary>
    public Stretch? Stretches { get; init; }
}

/// <summary>A straight runner in the thing's parent's frame, along its x or its y, between two of its coordinates.</summary>
public sealed record Rail(bool Vertical, float Min, float Max);

/// <summary>A thing caught fast: it gives after the finger by a share of the pull, and comes free once pulled a reach away.</summary>
public sealed record Stretch(float Give, float Reach);

/// <summary>
/// Where a held thing rests: the pose that it is sent home to. The point is in the world, or in its parent for a thing
/// whose home moves with its parent; the turn and scale are in its parent.
/// </summary>
public readonly record struct HomePose(Vector2 Point, float Angle, Vector3 Scale, int Order)
{
    public static HomePose Of(Transform transform, bool inParent = false) =>
        new(inParent ? transform.LocalPoint : transform.Point, transform.LocalAngle, transform.LocalScale, transform.Node.Order);
}
