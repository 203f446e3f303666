/*
 * Starts and stops the prototype's firing by playing and pausing tweens. SingleFire and AutoFire
 * share Fire, which restarts the target's tween and marks the player as shooting, and StopShot
 * reverses this and puts both guns away. Drawing a gun is a separate path through Swap, which
 * hides the other one. The ButtonOnShot methods set isShot, Fire sets the player's
 * IsShotingWeappon, and StopShot clears both.
 */
namespace Knockabout.Game;

/// <summary>Works the prototype's aiming rig and its two gun props.</summary>
public sealed class GDController : Component
{
    internal RigBuilder rigBuilder = null!;
    internal AimConstraint aimConstraint = null!;
    internal TweenAnimation targetDefault = null!,
        pistol = null!,
        rifle = null!;
    internal PlayerTest player = null!;
    internal UiText textDes = null!;
    internal RigBuilder rigBuilderTest = null!;

    public bool isShot { get; private set; }

    public void SingleFire() => Fire("Single Fire", loops: 2);

    public void AutoFire() => Fire("Auto Fire", Tween.Forever);

    public void StopShot()
    {
        isShot = false;
        SetTarget(targetDefault.Obj);
        (textDes.Text, textDes.Colour) = ("Stop Fire", Colour.Red);
        player.IsShotingWeappon = false;
        targetDefault.Pause();
        PutAway(pistol);
        PutAway(rifle);
    }

    public void SetTarget(SceneObject target)
    {
        (aimConstraint.Source, aimConstraint.Weight) = (target, 1);
        // Rebuilt after the source is set, so that the rig works with the new target.
        rigBuilder.Rebuild();
    }

    public void ButtonOnShotPistol()
    {
        isShot = true;
        ActivePistol();
    }

    public void ButtonOnShotRifle()
    {
        isShot = true;
        ActiveRifle();
    }

    public void ActivePistol() => Swap(pistol, rifle);

    public void ActiveRifle() => Swap(rifle, pistol);

    public void RebuildRig() => rigBuilderTest.Rebuild();

    protected override void OnFrame()
    {
        if (Devices.WasPressed(Key.B))
            SingleFire();
    }

    void Fire(string status, int loops)
    {
        (textDes.Text, textDes.Colour) = (status, Colour.Green);
        // Set before the rebuild, so that the new tween takes this count and not that of the last
        // fire mode.
        targetDefault.Loops = loops;
        targetDefault.Rewind();
        targetDefault.Rebuild();
        targetDefault.Play();
        player.IsShotingWeappon = true;
    }

    static void Swap(TweenAnimation drawn, TweenAnimation other)
    {
        drawn.Obj.SetActive(true);
        drawn.Play();
        PutAway(other);
    }

    static void PutAway(TweenAnimation gun)
    {
        gun.Obj.SetActive(false);
        gun.Pause();
    }
}
