/*
 * Gathers the scene objects of the gameplay HUD, such as tutorial groups, buttons and panels, so
 * that other code can reach them by field. SetActiveObj switches whichever object it is given and
 * reads none of these fields.
 */
namespace Knockabout.Game;

public class GamePlayUI_View : ExtendBehaviour
{
    /// <summary>
    /// The null! initialisers just quiet the compiler: an object that was not assigned fails at its
    /// first use.
    /// </summary>
    public SceneObject objGroupTutorial = null!,
        objImgCatIcon = null!,
        objTutJoyStickMoveHighLight = null!,
        objTutGroup_RotateCam = null!,
        objTutGroup_MoveToBox = null!,
        objTutGroup_MoveToBox_Right = null!,
        objTutGroup_MoveToBox_Wrong = null!,
        objTutGroup_SmashBox = null!,
        objTutGroup_CollectFish = null!,
        objAttackHighLight = null!,
        objLookJoyStick = null!,
        objMoveJoyStick = null!,
        objBtnSetting = null!,
        objBtnJump = null!,
        objTop = null!,
        objTop_ExpProgress = null!,
        objTop_HumunChatHolder = null!,
        objTop_SkinBtn = null!,
        objTop_Currency_Fish = null!,
        objTop_MissionPanel = null!,
        objSwitchBtn = null!,
        objBannerPack = null!,
        objBtnBossCDParent = null!,
        objLevelUpPanel = null!,
        objAttackPanel = null!,
        objAttackPanel_AttackBtn = null!,
        objAttackPanel_SkillBtn = null!;
    public FloatingJoystick floatingJoystick = null!;

    public void SetActiveObj(SceneObject obj, bool active) => obj.SetActive(active);
}
