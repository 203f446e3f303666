using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

// Pieces of staging that several scenes share.
public static partial class CutSceneLibrary
{
    /// <summary>Clears a set behind a gate and cranes down on it; a smaller distance suits smaller actors.</summary>
    static Script Establish(Script s, float distance = 1) =>
        s.ClearStage(GateStage)
            .FadeIn(.3f)
            .Shot(V(.9, 1.9, 4.7) * distance, V(0, 1.1, 0) * distance)
            .Glide(V(.1, 1.2, 4.1) * distance, 2.5f, V(0, .85, 0) * distance);

    /// <summary>From afar: blasts one after another, the last of which sends a landmark into the sky. Points are the town's.</summary>
    static void Demolish(Script s, Vector3 eye, Vector3 target, Prop? landmark, params Vector3[] blasts)
    {
        Vector3 OnSet(Vector3 point) => s.Town(point.X, point.Y, point.Z);
        s.Say("").Shot(OnSet(eye), OnSet(target), 55).Zoom(48, 2.5f);
        foreach (var blast in blasts)
            s.Wait(blast == blasts[0] ? .1f : .45f).Boom(OnSet(blast), 1.7f).Effect(Effects.BigFire, OnSet(blast), 1.5f);
        if (landmark is not null)
        {
            var flier = s.StandIn(landmark);
            s.Move(flier, flier.LocalPosition + V(2, 17, 0), 1.5f, Ease.InSine).Spin(flier, V(20, 400, 35), 1.5f);
        }
        s.Sound(SFX_ConcreteBreak1).Wait(1.5f);
    }

    /// <summary>The owner, grey with ash, has one thing left to say before keeling over.</summary>
    static void LastWords(Script s, Figure owner, string line, Spot? where = null)
    {
        var spot = where ?? new(1, .8f);
        float height = owner.Height;
        s.Put(owner.Obj, spot.Position, spot.Yaw).Singe(owner).Act(owner, "idle").Say(line);
        s.Shot(spot.ToWorld(V(-.3, .5, 1.6) * height + V(0, .1, .6)), spot.ToWorld(V(0, .6 * height, 0)))
            .Zoom(45, 2)
            .Wait(1.4f)
            .Floor(owner)
            .Wait(.8f)
            .Curtain();
    }

    /// <summary>The cat strolls up to a big red button and sits on it.</summary>
    static void PressTheButton(Script s, CatFigure cat, Vector3 at)
    {
        const float Travel = .1f;
        s.Prop(StageProps.ButtonBase, at);
        var button = s.Prop(StageProps.Button, at);
        var seat = at.WithY(StageProps.ButtonHeight);
        s.Walk(cat, at + V(-.8, 0, 0), .9f).Wait(.92f).Act(cat, "jump").Sound(SFX_CatJump).Leap(cat.Obj, seat, .5f, .45f).Wait(.45f);
        s.Turn(cat.Obj, 30)
            .Act(cat, "sit")
            .Move(button, at.WithY(-Travel), .15f)
            .Move(cat.Obj, seat.WithY(seat.Y - Travel), .15f)
            .Sound(SFX_TakeWeapon1)
            .Wait(.35f);
    }
}
