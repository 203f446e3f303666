/*
 * Drives a looping three-second show from a single clock, time, which restarts on activation. Each
 * frame derives two fractions from it, flight for the charm's arc and damage for the parcels, and
 * poses everything from those, so no pose carries over between frames. Only the cat's animation is
 * triggered, once a round. The pile needs at least as many places as there are parcels.
 */
namespace Knockabout.Content;

/// <summary>Plays one skill over and over: the cat casts, the skill flies at a pile of parcels, and the parcels suffer.</summary>
sealed class SkillDemo(SkillType skill, Animator cat, SceneObject charm, SceneObject effect, SceneObject[] parcels, Vector3[] pile) : Component
{
    const float CastAt = .5f;
    const float HitAt = 1.1f;
    const float Round = 3;

    public static readonly Vector3 Target = V(.6, 0, 0);
    static readonly Vector3 Paw = V(-.7, .5, 0);

    float time;

    protected override void OnActivated() => time = 0;

    protected override void OnFrame()
    {
        float before = time;
        time = (time + Clock.Delta) % Round;
        // Holds only in the frame that crosses the mark: going from .49 to .51 casts, going from
        // .51 to .53 does not.
        if (before < CastAt && time >= CastAt)
        {
            cat.SetInt("skillIndex", (int)skill);
            cat.SetTrigger("skill");
        }

        // Flight fills from .5 to 1.1 seconds and damage from 1.1 to 2.6, which leaves .4 seconds
        // of rest before the next round.
        float flight = Scalar.InverseLerp(CastAt, HitAt, time),
            damage = Scalar.InverseLerp(HitAt, Round - .4f, time);
        charm.LocalPosition = Vector3.Lerp(Paw, Target + V(0, .4, 0), flight) + V(0, Sin(flight * PI) * .4f, 0);
        // Laser and fire have no missile, so their charm stays at scale zero.
        bool flies = flight < 1 && skill is not (SkillType.Laze or SkillType.Fire);
        charm.LocalScale = V(flies ? Min(flight * 3, 1) * .32f : 0);
        effect.SetActive(damage is > 0 and < 1);
        for (int i = 0; i < parcels.Length; i++)
        {
            parcels[i].LocalPosition = Target + PlaceOf(pile[i], damage, i);
            parcels[i].LocalEuler = V(damage * 300, i * 25 + damage * 400, 0);
            // Parcels pop up during the first .2 seconds and shrink with the square of damage: at
            // .5 they still have .75 of their size, at 1 none.
            parcels[i].LocalScale = V(Min(time * 5, 1) * (1 - damage * damage));
        }
    }

    /// <summary>
    /// Returns an offset from Target. Each special case starts at the resting place when damage is
    /// 0, so the parcels do not jump at the hit.
    /// </summary>
    Vector3 PlaceOf(Vector3 rest, float damage, int index) =>
        skill switch
        {
            SkillType.Black_hole => Rot.Yaw(damage * 720).Rotate(Vector3.Lerp(rest * (1 + 3 * Sin(damage * PI)), V(0, .4, 0), damage)),
            SkillType.Tornado => Rot.Yaw(damage * 1100).Rotate(rest * (1 + damage)) + V(0, damage * .6f, 0),
            SkillType.Grenade => rest * (1 + damage * 3) + Around(index * 95, damage * .5f, Sin(damage * PI) * .5f),
            _ => rest + V(damage * (.3f + index * .15f), Abs(Sin(damage * (9 + index))) * .2f, 0),
        };
}
