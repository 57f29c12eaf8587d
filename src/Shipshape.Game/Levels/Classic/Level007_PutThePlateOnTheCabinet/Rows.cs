namespace Shipshape.Game.Levels;

/// <summary>The top shelf's pots, smallest to largest, or the other way about.</summary>
public sealed class PotCtrl_007 : OrderedRowCtrl<Pot_007>
{
    protected override bool IsReversedAllowed => true;
}

/// <summary>The glass shelf's goblets, shortest to tallest, or the other way about.</summary>
public sealed class GobletCtrl_007 : OrderedRowCtrl<Goblet_007>
{
    protected override bool IsReversedAllowed => true;
}

public sealed class Pot_007 : BaseRightPlaceAction<Pot_007, PotCtrl_007>;

public sealed class Goblet_007 : BaseRightPlaceAction<Goblet_007, GobletCtrl_007>;
