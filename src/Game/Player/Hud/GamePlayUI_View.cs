/*
 * Gives the tutorial its handles on the HUD's parts, with SetActiveObj to switch any one of them.
 * OnStarted takes one of two ways: while the tutorial is unfinished it announces this object on
 * the hub and leaves the parts alone, and once it is completed it hides the tutorial's pieces and
 * shows the attack and level-up panels. Later changes of state mode decide whether the level-up
 * panel shows.
 */
namespace Knockabout.Game;

/// <summary>The parts of the HUD that the tutorial shows and hides one by one.</summary>
public sealed class GamePlayUI_View : ExtendBehaviour
{
    public FloatingJoystick floatingJoystick = null!;
    public SceneObject objGroupTutorial = null!;
    public SceneObject objImgCatIcon = null!;
    public SceneObject objTutGroup_RotateCam = null!;
    public SceneObject objTutGroup_MoveToBox = null!;
    public SceneObject objTutGroup_MoveToBox_Right = null!;
    public SceneObject objTutGroup_MoveToBox_Wrong = null!;
    public SceneObject objTutGroup_SmashBox = null!;
    public SceneObject objTutGroup_CollectFish = null!;
    public SceneObject objAttackHighLight = null!;
    public SceneObject objTutJoyStickMoveHighLight = null!;
    public SceneObject objLookJoyStick = null!;
    public SceneObject objMoveJoyStick = null!;
    public SceneObject objBtnJump = null!;
    public SceneObject objBtnSetting = null!;
    public SceneObject objSwitchBtn = null!;
    public SceneObject objTop = null!;
    public SceneObject objTop_ExpProgress = null!;
    public SceneObject objTop_HumunChatHolder = null!;
    public SceneObject objTop_SkinBtn = null!;
    public SceneObject objTop_Currency_Fish = null!;
    public SceneObject objTop_MissionPanel = null!;
    public SceneObject objBannerPack = null!;
    public SceneObject objBtnBossCDParent = null!;
    public SceneObject objLevelUpPanel = null!;
    public SceneObject objAttackPanel = null!;
    public SceneObject objAttackPanel_AttackBtn = null!;
    public SceneObject objAttackPanel_SkillBtn = null!;

    public void SetActiveObj(SceneObject obj, bool active)
    {
        DebugLog($"GamePlayUI_View -> SetActiveObj -> {obj.Name} : {active}");
        obj.SetActive(active);
    }

    public void OnEStateModeChange(StateMode mode)
    {
        // Story mode shows the panel, Banana Island leaves it as it was, and other modes hide it.
        if (mode != StateMode.BananaIsland)
            objLevelUpPanel.SetActive(mode == StateMode.StoryMode);
    }

    protected override void OnStarted()
    {
        // Comes before the early return, so the mode is followed whether or not the tutorial is
        // done.
        GM.Instant.action.OnEStateModeChange.Add(OnEStateModeChange);
        if (!GM.Instant.flow.tut.boolTutCompleted.Value)
        {
            // The HUD raises the same event with its own object, so a listener must tell the two
            // apart by the object it receives.
            GM.Instant.action.OnObjStarted.Raise(Obj);
            return;
        }
        objTutJoyStickMoveHighLight.SetActive(false);
        objGroupTutorial.SetActive(false);
        objAttackHighLight.SetActive(false);
        objAttackPanel.SetActive(true);
        // Shown whatever the current mode is; the next mode change may hide it.
        objLevelUpPanel.SetActive(true);
    }
}
