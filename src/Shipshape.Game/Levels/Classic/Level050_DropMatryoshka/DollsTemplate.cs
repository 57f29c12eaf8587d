namespace Shipshape.Game.Levels;

/// <summary>The dolls' table between two hutches of cubbies, seven dolls, the ginger cat on the ledge and its three paws.</summary>
public sealed class DollsTemplate() : LevelTemplate<Level050_DropMatryoshka>("dolls")
{
    private const int Dolls = 7;

    /// <summary>The table's top, which the dolls stand on.</summary>
    private const float TableY = -6;

    protected override void Build(Sheet room)
    {
        var level = Level;
        level.room = FallingRoom.Under(room.Root, TableY);
        foreach (string hutch in (string[])["hutch-left", "hutch-right"])
            room[hutch].Add(new Body { Kind = BodyKind.Static });
        for (int n = 1; n <= Dolls; n++)
            AddDoll(room, n);
        level.cat_Paws_1 = room["paw-1"].Add(new Level050_Cat_Paws_1 { pos_Item = room["paw-1-hold"] });
        // The carrying paw already hangs in the middle with the second doll, so the start shows what is to come.
        var second = room["doll-2"];
        second.SetParent(room["paw-1-hold"]);
        second.Transform.LocalPoint = -room["doll-2-hang"].Transform.LocalPoint;
        level.cat_Paws_2 = room["paw-2"].Add(new Level050_Cat_Paws_2 { dropMatryoshka = level, transformParent = room["paw-2-home"] });
        level.cat_Paws_3 = room["paw-3"].Add(new Level050_Cat_Paws_3 { level050_DropMatryoshka = level, pos_Item = room["paw-3-hold"] });
        level.emoji = Emoji.At(room["face"]);
        level.catFace = CharacterFace.Make(room["cat-face"]);
        (level.mouth, level.mouthLip) = (room["doll-1-start-top"], room["doll-1-front"]);
        // The finale's sparkles ring the closed doll rather than cover its face.
        level.finale = room["sparkle"].AddEffect(Effects.Sparkles with { Area = new(6.4f, 5.4f), Burst = 16, Rate = 0 });
    }

    private void AddDoll(Sheet room, int n)
    {
        var doll = room[$"doll-{n}"];
        var top = room[$"doll-{n}-top"];
        var target = room[$"doll-{n}-win"];
        target.Tag = Level050_DropMatryoshka.WinTag;
        var (closed, topShape) = (room[$"doll-{n}-closed"].Require<Collider>(), top.Require<Collider>());
        // The carried doll is what a tap aims at, so it takes the press, though the tap counts anywhere.
        closed.IsBlocker = topShape.IsBlocker = true;
        var body = doll.Add(new Body { Kind = BodyKind.Static, Friction = 0.3f, Bounciness = 0.1f, AngularDamping = 1 });
        AddStep(doll, new Level050_Item
        {
            objectParent = room["dolls"],
            rb = body,
            check_Win = target.Require<Collider>(),
            col2D_Bottom_1 = closed,
            col2D_Bottom_2 = room[$"doll-{n}-cup"].Require<Collider>(),
            top_Collider2D = topShape,
            top_Tf = top,
            start_Top = room[$"doll-{n}-start-top"],
            end_Top = n < Dolls ? room[$"aside-{n}"] : room[$"doll-{n}-start-top"],
            hang = room[$"doll-{n}-hang"],
            grip = room[$"doll-{n}-grip"],
            seat = room[$"doll-{n}-seat"],
            starEffect = room[$"doll-{n}-stars"].AddEffect(Effects.Stars with { Area = new(2, 1), Burst = 14, Rate = 0 }),
        });
    }
}
