/*
 * Points the view's tutorial fields at one and the same group, created once, so hiding it through
 * one field hides it for the others too.
 */
namespace Knockabout.Content;

static class TutorialHints
{
    public static void Build(SceneObject root, GamePlayUI_View view) =>
        view.objGroupTutorial =
            view.objImgCatIcon =
            view.objTutGroup_RotateCam =
            view.objTutGroup_MoveToBox =
            view.objTutGroup_MoveToBox_Right =
            view.objTutGroup_MoveToBox_Wrong =
            view.objTutGroup_SmashBox =
            view.objTutGroup_CollectFish =
                root.Group("Hints");
}
