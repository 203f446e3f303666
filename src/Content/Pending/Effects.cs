/*
 * Gives a whole set of effect names one shared template, an object whose particle system hides
 * when done.
 */
namespace Knockabout.Content;

static class Effects
{
    static readonly Template None = new("Effect", obj => obj.Add(new ParticleSystem { WhenDone = WhenDone.Hide }));
    /// <summary>
    /// None must stay declared above, since static fields are set in text order.
    /// </summary>
    public static readonly Template WalkSmoke = None, Landing = None, FormSwitch = None, Appear = None, Swipe = None, Impact = None, LevelUp = None, BulletImpact = None, Shell = None, MuzzleFlash = None, Aura = None, Explosion = None, Flame = None, LaserHit = None, BlackHole = None, Tornado = None;
}
