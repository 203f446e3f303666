/*
 * Writes the witch's entrance into a script that the caller supplies: a flight across the moon, a
 * fall into the cauldron, her introduction, and the cat's reply to her threat. The witch begins as
 * the broom's child and later moves to the set, which changes what her positions are measured
 * from.
 */
namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The witch crosses the moon in style, and lands in her own cauldron.</summary>
    public static void WitchWelcome(Script s)
    {
        // The moon's point and the flight line are both derived from the camera's direction. The
        // broom thus crosses the picture from side to side, 4 units either way of the moon; a
        // change to the angles moves the path along with the view.
        var (eye, toMoon) = (V(-4, 3.5, -9), Rot.Euler(-17, 20, 0));
        var moon = eye + toMoon.Rotate(V(0, -.8, 14));
        var across = toMoon.Rotate(Vec.Right);
        var broom = s.Prop(Witchcraft.Broom, moon - across * 4);
        broom.LocalRotation = Rot.Look(across);
        var witch = s.Actor(Characters.Witch, V(0, -.1, .15));
        // With keepWorld off, her small offset counts from the broom, so moving the broom is
        // enough to carry her.
        witch.Obj.SetParent(broom, keepWorld: false);
        var cat = s.Cat(V(-.9, 0, -2), 20);

        s.ClearStage(new(-3, -5, 3, -1)).FadeIn().Shot(eye, moon + V(0, .8, 0), 22).Say("On Halloween, the graveyard has a keeper.");
        s.Act(witch, "sit")
            .Sound(SFXType.SFX_Witch2)
            .Effect(Effects.Magic, V(0, 0, -1), on: broom)
            .Move(broom, moon + across * 4, 2.6f, Ease.Linear)
            .Wait(2.6f);

        s.Shot(V(1.2, 1, -5), V(0, 1, 0)).Say("").Put(broom, V(-4, 5, 3), 125).Act(witch, "shock").Leap(broom, V(0, 1.5, 0), .6f, .8f).Wait(.8f);
        // The parent must change before Put, which writes a local position; in the other order it
        // would count from the broom. Her .15 second drop ends as the splash begins.
        s.Do(() => witch.Obj.SetParent(s.Set)).Put(witch.Obj, V(0, 1.5, 0), 170).Move(witch.Obj, V(0, .3, 0), .15f, Ease.InQuad);
        s.Leap(broom, V(3, .1, 1), 1.4f, .8f).Spin(broom, V(360, 90, 0), .8f).Wait(.15f);
        s.Effect(Effects.Splash, V(0, .9, 0), 1.4f).Sound(SFXType.SFX_TreasureFall).Shake().Wait(.6f);
        s.Turn(cat.Obj, 130).Act(cat, "laugh").Sound(SFXType.SFX_CatMew3).Act(witch, "idle").Wait(1.2f);

        s.Shot(V(.5, 1.3, -3.4), V(0, 1.45, 0), 44).Glide(V(.2, 1.4, -2.9), 2).Act(witch, "angry").Effect(Effects.Magic, V(0, .8, 0), 1.5f);
        s.Sound(SFXType.SFX_Witch2).Introduce("The Witch").Say("One more pumpkin, and you are a frog!").Wait(2.1f);

        s.Shot(V(.6, .6, -3.9), V(-.9, .35, -2), 44).Act(cat, "idle").Turn(cat.Obj, 90, .1f).Say("");
        // Props exist from the moment the script is written, so without Hidden the pumpkin would
        // be standing there from the first frame.
        var pumpkin = s.Prop(Pumpkins.JackOLantern.Mesh, V(-.2, 0, -2), 170).Hidden();
        s.Show(pumpkin).Wait(.6f).Swipe(cat, pumpkin, SFXType.SFX_ObjectsBreak1).Wait(.3f).Turn(cat.Obj, 150).Act(cat, "cheer").Wait(.8f).Curtain();
    }
}
