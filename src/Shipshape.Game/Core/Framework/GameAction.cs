namespace Shipshape.Game;

/// <summary>The events through which levels, screens, the pet and the managers talk without knowing one another.</summary>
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
    public static Signal OnBallTrigger_021 = new();
    public static Signal OnCompleteGiftAssembly = new();
    public static Signal<bool> OnMoveCatHand_018 = new();
    public static Signal OnCompleteHairTie_026 = new();
    public static Signal OnCompleteHairBrush_026 = new();
    public static Signal OnCompleteShowerTurn1_026 = new();
    public static Signal OnCompleteShampoo_026 = new();
    public static Signal OnCompleteShampooComb_026 = new();
    public static Signal OnCompleteShowerTurn2_026 = new();
    public static Signal OnCompleteConditioner_026 = new();
    public static Signal OnCompleteShowerTurn3_026 = new();
    public static Signal OnCompleteTowel_026 = new();
    public static Signal OnCompleteDryer_026 = new();
    public static Signal<BaseAction> OnCompleteCleanAction_LNY2025_001 = new();
    public static Signal<BaseAction> OnPickCandy_43 = new();
    public static Signal OnDropCandy_043 = new();
    public static Signal OnCompleteStackingCandy_043 = new();
    public static Signal OnCompleteUseTowel_037 = new();
    public static Signal OnPump = new();

    // Between the parts of one kitchen level
    public static Signal OnOpenLid = new();
    public static Signal OnCompleteMovePlate = new();
    public static Signal OnSwitch = new();
    public static Signal OnCompleteUseSpices = new();
    public static Signal<int> OnLevelChangedStage = new();
}
