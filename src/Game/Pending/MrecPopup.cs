/*
 * Keeps two local positions and scales, normal and mrec; the mrec position defaults to 500 on X,
 * and both scales to 1.
 */
namespace Knockabout.Game;

public class MrecPopup : Component
{
    internal string _sFirebaseRemoteKey = "";
    internal Vector3 _v3LocalPosNormal;
    internal float _fScaleNormal = 1;
    internal Vector3 _v3LocalPosMrec = new(500, 0, 0);
    internal float _fScaleMrec = 1;
    internal SceneObject _tfTableOfContent = null!;
}
