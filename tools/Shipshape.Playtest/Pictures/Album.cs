/*
 * Listens to a playthrough and its finger, and keeps pictures at the moments worth showing. Opened
 * gives the first picture; then each attempt at a goal runs from Trying, through Held on the ticks
 * the finger is down, to Tried, which keeps or drops what was taken. The fields before, during and
 * ticksHeld belong to the current attempt, and a null before means that it is not being pictured.
 * Won adds the last picture. The thumbnail is replaced as better moments come, so it should be
 * read when the playthrough is over.
 */
using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>The pictures taken during one playthrough: its start, its hint pages, the gestures behind them, and its end.</summary>
public sealed class Album
{
    private const int Height = Screen.Height / 2;
    private const int ThumbnailSide = 400;

    /// <summary>A long gesture is pictured this many ticks in; a short one just before the finger lifts.</summary>
    private const int IntoGesture = 110;

    private readonly HeadlessGame game;
    private readonly Walkthrough walkthrough;
    /// <summary>
    /// Goals already pictured, so that trying one again does not add its pictures twice.
    /// </summary>
    private readonly HashSet<Goal> pictured = [];
    private SKImage? before, during, thumbnail;
    private int ticksHeld;

    public Album(HeadlessGame game, Walkthrough walkthrough, Playthrough playthrough)
    {
        (this.game, this.walkthrough) = (game, walkthrough);
        playthrough.Opened += OnOpened;
        playthrough.Trying += OnTrying;
        playthrough.Tried += OnTried;
        playthrough.Won += OnWon;
        game.Finger.Held += OnHeld;
    }

    /// <summary>Everything, in the order taken.</summary>
    public List<SKImage> Story { get; } = [];

    public List<SKImage> HintPages { get; } = [];

    /// <summary>For each hint page, how many of the level's steps were done at its moment.</summary>
    public List<int> HintSteps { get; } = [];

    /// <summary>
    /// Taken as the attempt starts, since by its end the goal may have completed a step.
    /// </summary>
    private int stepsBefore;

    private int StepsDone => game.Level.Actions.Count(static step => step.IsActionCompleted());

    /// <summary>
    /// Cut out and drawn afresh on each read, so a caller that needs it twice should keep it. There
    /// is nothing to cut from before Opened.
    /// </summary>
    public SKImage Thumbnail
    {
        get
        {
            var area = walkthrough.ThumbnailArea.ToCanvas();
            // Moves the area's origin from the middle of the screen to the corner, where the
            // picture's own begins.
            area.Offset(Screen.Width / 2, Screen.Height / 2);
            using var surface = SKSurface.Create(new SKImageInfo(ThumbnailSide, ThumbnailSide));
            // From frame pixels to those of the snapshot, which is only Height high.
            var source = SKMatrix.CreateScale((float)Height / Screen.Height, (float)Height / Screen.Height).MapRect(area);
            surface.Canvas.DrawImage(thumbnail, source, SKRect.Create(ThumbnailSide, ThumbnailSide), PictureFiles.Fine);
            return surface.Snapshot();
        }
    }

    private SKImage Take(bool withInterface = false) => game.World.Snapshot(withInterface, Height);

    /// <summary>Without the feedback faces, which would be answering some earlier move.</summary>
    private SKImage TakeCalm()
    {
        var faces = game.World.Stage.AllBelow<Emoji>();
        faces.ForEach(face => face.Node.Opacity = 0);
        var picture = Take();
        faces.ForEach(face => face.Node.Opacity = 1);
        return picture;
    }

    private void OnOpened()
    {
        thumbnail = Take();
        Story.Add(Take(withInterface: true));
    }

    private void OnTrying(Goal goal)
    {
        (during, ticksHeld) = (null, 0);
        // A goal that serves neither hint nor thumbnail, or is already pictured, leaves this null,
        // and the other handlers then pass it over.
        before = (goal.IsHint || goal.IsThumbnail) && !pictured.Contains(goal) ? TakeCalm() : null;
        stepsBefore = StepsDone;
    }

    private void OnHeld()
    {
        // Pictures the first held tick and every third after it, up to a count of 108; later ticks
        // leave that picture standing. A gesture that ends sooner keeps its latest one.
        if (before is null || ticksHeld > IntoGesture || ticksHeld++ % 3 != 0)
            return;
        // OnTrying cleared this field, so what is disposed here is never a picture that Story or
        // the thumbnail holds.
        during?.Dispose();
        during = TakeCalm();
    }

    private void OnTried(Goal goal, Cue? cue)
    {
        // Without a cue or a held tick there was no gesture to show; the goal stays out of the
        // set, so its next attempt can be pictured.
        if (before is null || during is null || cue is null)
            return;
        pictured.Add(goal);
        if (goal.IsThumbnail)
            thumbnail = during;
        if (goal.IsHint)
        {
            HintPages.Add(HintPage.Draw(before, cue));
            HintSteps.Add(stepsBefore);
            Story.Add(HintPages[^1]);
        }
        Story.Add(during);
        // Stops OnHeld from disposing the picture just handed over.
        before = null;
    }

    private void OnWon()
    {
        Story.Add(Take());
        if (walkthrough.HintShowsSolution)
        {
            HintPages.Add(TakeCalm());
            HintSteps.Add(StepsDone);
        }
        if (walkthrough.ThumbnailShowsSolution)
            thumbnail = TakeCalm();
    }
}
