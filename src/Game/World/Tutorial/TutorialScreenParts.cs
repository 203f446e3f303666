namespace Knockabout.Game;

/// <summary>The stages of the first-run tutorial, as far as the HUD is concerned.</summary>
enum TutorialStage
{
    TurnOffLoadingScene,
    CutScene,
    RotateCam,
    MoveToBox,
    SmashBox,
    CollectFish,
    Final,
}

/// <summary>Which parts of the HUD each stage of the tutorial shows.</summary>
static class TutorialScreenParts
{
    // One character for each stage, in order: 1 shows the part, 0 hides it and a dot leaves it alone.
    static readonly (string Stages, Func<GamePlayUI_View, SceneObject> Part)[] Table =
    [
        (".....10", view => view.objGroupTutorial),
        ("0011..0", view => view.objImgCatIcon),
        ("0001..0", view => view.objTutJoyStickMoveHighLight),
        ("0010...", view => view.objTutGroup_RotateCam),
        ("0001000", view => view.objTutGroup_MoveToBox),
        ("0001000", view => view.objTutGroup_MoveToBox_Right),
        ("0000000", view => view.objTutGroup_MoveToBox_Wrong),
        ("0000100", view => view.objTutGroup_SmashBox),
        ("0000010", view => view.objTutGroup_CollectFish),
        ("...0100", view => view.objAttackHighLight),
        ("0011111", view => view.objLookJoyStick),
        ("0001111", view => view.objMoveJoyStick),
        ("0000001", view => view.objBtnSetting),
        ("0000001", view => view.objBtnJump),
        ("0000011", view => view.objTop),
        (".....01", view => view.objTop_ExpProgress),
        (".....00", view => view.objTop_HumunChatHolder),
        (".....01", view => view.objTop_SkinBtn),
        (".....11", view => view.objTop_Currency_Fish),
        (".....01", view => view.objTop_MissionPanel),
        ("0000001", view => view.objSwitchBtn),
        ("0000000", view => view.objBannerPack),
        ("0000001", view => view.objBtnBossCDParent),
        (".00...1", view => view.objLevelUpPanel),
        ("0000101", view => view.objAttackPanel),
        ("....1.1", view => view.objAttackPanel_AttackBtn),
        ("....0.1", view => view.objAttackPanel_SkillBtn),
    ];

    public static void Show(GamePlayUI_View view, TutorialStage stage)
    {
        foreach (var (stages, part) in Table)
            if (stages[(int)stage] is var setting and not '.')
                view.SetActiveObj(part(view), setting == '1');
    }
}
