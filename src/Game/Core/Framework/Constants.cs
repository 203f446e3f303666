/*
 * Gathers the literal texts and numbers that other code compares or looks up, so that a spelling
 * is changed here and not at its uses. It runs no code and keeps no state. The values are
 * compile-time constants, so an assembly that uses one holds its own copy and must be rebuilt when
 * the value changes.
 */
namespace CatUtilities;

/// <summary>Shared tags, layers, animation names, scene names and preference keys.</summary>
public static class Constants
{
    public const string TAG_PLAYER = "Player";
    public const string TAG_ATTACKABLE = "Attackable";
    public const string TAG_InsidePolice = "InsidePolice";
    public const string LAYER_CIMBABLE = "Climbable";
    public const string Layer_CameraIgnore = "Camera Ignore";
    /// <summary>
    /// Has the same text as TAG_PLAYER but names a layer, so either can change without the other.
    /// </summary>
    public const string Layer_Player = "Player";

    public const string ANIM_IDLE = "idle";
    public const string ANIM_IDLE_GUN = "idleGun";
    public const string ANIM_RUN = "run";
    public const string ANIM_RUN_GUN = "runGun";
    public const string ANIM_WALK = "walk";
    public const string ANIM_ATTACK = "attack";
    public const string ANIM_JUMP = "jump";
    public const string ANIM_FALLING = "falling";
    public const string ANIM_USE_SKILL = "skill";
    public const string ANIM_SIT = "sit";
    public const string ANIM_DIE = "die";
    public const string ANIM_LEVEL_UP = "levelUp";
    public const string ANIM_BlackHole = "blackhole";
    public const string ANIM_Fire = "fire";
    public const string ANIM_Grenade = "grenade";
    public const string ANIM_Laze = "laze";
    public const string ANIM_Behive = "behive";
    public const string ANIM_Tornado = "tornado";
    public const string ANIM_ReactionHit = "ReactionHit";
    public const string ANIM_INT_SkillIndex = "skillIndex";

    /// <summary>
    /// These numbers have an order of their own: among the animation names above fire comes before
    /// grenade, yet here fire is 3 and grenade is 0. Neither list can be derived from positions in
    /// the other.
    /// </summary>
    public const int Grenade_Attack = 0;
    public const int BlackHole_Attack = 1;
    public const int Laze_Attack = 2;
    public const int Fire_Attack = 3;
    public const int Tornado_Attack = 4;
    public const int Bug_Attack = 5;

    public const int NormalWorldID = 0;
    public const int Halloween_WorldID = 1;

    public const string IdleScene = "IdleScene";
    public const string LoadingScene = "LoadingScene";
    public const string BaseScene = "BaseScene";
    public const string LoadAudioAdScene = "Loading Audio AD";
    public const string Env_Halloween = "Env_Halloween";

    /// <summary>
    /// A key must keep its text once values are stored under it, because a lookup by a new text
    /// doesn't find them.
    /// </summary>
    public const string Aoa_Session = "Aoa_Session";
    public const string SecondOpenKey = "ShowInterSecondTimeOpenApp";
    public const string FirstReturnKey = "ShowInterWhenHideAppFirstOpen";
    public const string CURRENT_LEVEL = "CurrentLevel";
    public const string NearClipCamValue = "NearClipCamValue";
    public const string DeviceUnder2G = "DeviceUnder2G";
    public const string Device2GTo3G = "Device2GTo3G";
    public const string Device3GTo4G = "Device3GTo4G";
    public const string Device4GTo5G = "Device4GTo5G";

    // Saved data already uses this spelling.
    public const string DeviceOver5G = "DeviceOver4G";
}
