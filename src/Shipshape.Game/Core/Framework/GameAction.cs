namespace Shipshape.Game;

/// <summary>
/// The events through which levels, screens, the pet and the managers talk without knowing one another. Those named
/// for a level are raised and heard among that level's own parts.
/// </summary>
public static class GameAction
{
    // The flow of the game
    public static Signal OnLoadingComplete = new();
    public static Signal OnActionComplete = new();
    public static Signal OnVictory = new();
    public static Signal<GameResult> OnChangeGameResult = new();
    public static Signal<ModeGame> OnChangeModeGame = new();
    public static Signal<BaseBehaviour> OnChooseLevelCard = new();
    public static Signal OnUnlockNewLevel = new();
    public static Signal OnUpdateCurrentLevel = new();
    public static Signal<Component> OnFlipBook = new();

    // The pet and the stickers
    public static Signal<TabCapybara, CapySkin> OnSelectItemCapybara = new();
    public static Signal<TabCapybara> OnSelectTabItem = new();
    public static Signal OnShowBBHungry = new();
    public static Signal OnCapyHungry = new();
    public static Signal OnUpdateUICapyFood = new();
    public static Signal OnUpdateUICapyItem = new();
    public static Signal<string> OnRenameCapybara = new();
    public static Signal<int> OnStickerValueChanged = new();

    // Between the parts of one classic or seasonal level
    public static Signal<Vector2> OnRemoveCandyPos = new();
    public static Signal<BaseAction> OnPickCandy_015 = new();
    public static Signal OnDropCandy_015 = new();
    public static Signal OnMoveToolToStart_016 = new();
    public static Signal OnCanUseTrimmer_017 = new();
    public static Signal OnCompleteWash_017 = new();
    public static Signal OnDropTrash_017 = new();
    public static Signal OnCompleteDryer_017 = new();
    public static Signal<BaseAction> OnCompleteCleanAction_LNY2025_001 = new();

    // Between the parts of the cat's gift (018), the broken mirror (021) and the head wash (026)
    /// <summary>The ball has hit the mirror, which breaks and flies apart.</summary>
    public static Signal OnBallTrigger_021 = new();

    /// <summary>The gift is put together, and its box can be touched.</summary>
    public static Signal OnCompleteGiftAssembly = new();

    /// <summary>The gift is pressed (true) or let go (false): the paws rise to it or sink back.</summary>
    public static Signal<bool> OnMoveCatHand_018 = new();

    /// <summary>The steps of the head wash, one after another; each shows the hair's next look.</summary>
    public static Signal OnCompleteHairTie_026 = new(), OnCompleteHairBrush_026 = new(), OnCompleteShowerTurn1_026 = new(),
        OnCompleteShampoo_026 = new(), OnCompleteShampooComb_026 = new(), OnCompleteShowerTurn2_026 = new(),
        OnCompleteConditioner_026 = new(), OnCompleteShowerTurn3_026 = new(), OnCompleteTowel_026 = new(), OnCompleteDryer_026 = new();

    // Between the parts of the fan (037), the balloon pump (042) and the candy box (043)
    /// <summary>The towel has dried the fan: its parts fly back in, and the screw holes of the same-shape toolkit are all free again.</summary>
    public static Signal OnCompleteUseTowel_037 = new();

    /// <summary>A puff of air has reached the end of its route, and a balloon swells.</summary>
    public static Signal OnPump = new();

    /// <summary>A candy is picked up; every compartment lets go of it.</summary>
    public static Signal<BaseAction> OnPickCandy_43 = new();

    /// <summary>A candy is let go; every candy finds again where it lies.</summary>
    public static Signal OnDropCandy_043 = new();

    /// <summary>Every candy is stacked in its place.</summary>
    public static Signal OnCompleteStackingCandy_043 = new();

    // Between the parts of the kitchen levels
    /// <summary>The plugged sink has filled, at the first running of its tap: the potatoes lying in it are washed.</summary>
    public static Signal OnOpenLid = new();

    /// <summary>The plate has come to its place.</summary>
    public static Signal OnCompleteMovePlate = new();

    /// <summary>A stove's or a cooker's switch is turned, either way.</summary>
    public static Signal OnSwitch = new();

    /// <summary>Both spices have been shaken on.</summary>
    public static Signal OnCompleteUseSpices = new();

    /// <summary>A staged level has slid on to the stage of this number.</summary>
    public static Signal<int> OnLevelChangedStage = new();
}
