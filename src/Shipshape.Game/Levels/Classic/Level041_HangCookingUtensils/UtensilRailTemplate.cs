namespace Shipshape.Game.Levels;

/// <summary>The kitchen wall: two rails of four hooks with the utensils' outlines under them, the counter, and the bear cook.</summary>
public sealed class UtensilRailTemplate() : LevelTemplate<Level041_HangCookingUtensils>("utensilrail")
{
    /// <summary>The counter's top, which loose utensils land on.</summary>
    private const float CounterY = -7.4f;

    /// <summary>How far in from the screen's edges the walls stand, so that a utensil against one is seen whole.</summary>
    private const float WallInset = 0.6f;

    /// <summary>The utensils, in the order of their hooks.</summary>
    private static readonly string[] Utensils = ["ladle", "turner", "whisk", "skimmer", "tongs", "pan", "grater", "spoon"];

    protected override void Build(Sheet kitchen)
    {
        var level = Level;
        var ground = kitchen["hooks"].Add(new Level041_Ground { pos = kitchen["hooks"] });
        level.level041_Ground = ground;
        level.room = FallingRoom.Under(kitchen.Root, CounterY, WallInset);
        foreach (string name in Utensils)
        {
            var utensil = kitchen[name];
            utensil.Layer = Level041_Item_Group.MirrorPart;
            var body = utensil.Add(new Body { Kind = BodyKind.Dynamic, Friction = 0.7f, Bounciness = 0.05f, LinearDamping = 0.4f, AngularDamping = 1 });
            AddStep(utensil, new Level041_Item_Group { rb = body, room = level.room, level041_Ground = ground });
            level.counterSpots.Add(kitchen[$"counter-{name}"]);
        }
        level.emoji = Emoji.At(kitchen["face"]);
        (level.cook, level.cookStage) = (kitchen["cook"], kitchen["cook-stage"]);
        level.cookFace = CharacterFace.Make(kitchen["cook-face"]);
        kitchen["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 9), Burst = 20, Rate = 20 });
    }
}
