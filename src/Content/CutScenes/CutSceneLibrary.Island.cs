/*
 * Plays the two scenes of the banana island: the cat's landing and the entrance of its king.
 * Points are measured from the place given to Script.Of, the landing or the throne. BossIntro
 * names its component as a type argument, while MonkeyIsland passes a function that adds one
 * itself, because that component also needs a spawn point for the cat.
 */
namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The cat admires the island, helps itself to a banana and is heard.</summary>
    public static readonly Template<CutScene> MonkeyIsland = Script.Of(
        nameof(MonkeyIsland),
        IslandMap.Landing,
        s =>
        {
            var bananas = s.Prop(IslandProps.Bananas, V(.45, 0, .9));
            s.ClearStage().Shot(V(-14, 11, -6), V(0, 0, 22)).Glide(V(-3, 3, -1), 2.6f, V(0, 1.5, 16)).Introduce("Banana Island").Wait(2.6f);
            s.Shot(V(-.7, .6, 2.3), V(.1, .3, .4)).Glide(V(-.2, .5, 2), 3).Say("Nobody will miss one banana.").Sound(SFXType.SFX_CatMew2).Wait(1.5f);
            s.Burst(bananas, SFXType.SFX_ObjectsBreak2).Wait(.9f);
            // No actor is built for the answer: the far shot, the sound, the shaking and the
            // caption stand in for the speaker.
            s.Shot(V(0, 2.4, 27), V(0, 4, 46)).Zoom(26, .5f).Sound(SFXType.SFX_Cow3).Shake(2).Say("WHO TOUCHED MY BANANAS?").Wait(2).Curtain();
        },
        root => root.Add(new CutSceneMonkeyIsland { spawnCatPoint = root.Child("Cat", IslandMap.Landing.Position, IslandMap.Landing.Yaw) })
    );

    /// <summary>The king makes a grand entrance, and finds his own banana skin.</summary>
    public static readonly Template<CutScene> BossIntro = Script.Of<CutSceneBossMonkey>(
        nameof(BossIntro),
        IslandMap.Throne,
        s =>
        {
            // Starts 12 up, out of the picture, and drops to the origin in .6, gathering speed;
            // the wait of .6 puts the stomp on his landing.
            var king = s.Actor(Characters.MonkeyKing, V(0, 12, -3));
            var skin = s.Prop(IslandProps.Bananas, V(0, 0, 2.2));
            // One glide of 7 serves the whole scene, whose waits add up to 7.2. Lengthen it if
            // steps are added.
            s.ClearStage().Shot(V(3, .7, 9), V(0, 3, 0)).Glide(V(1.2, 1, 8), 7, V(0, 1.7, 0)).Wait(.5f);
            s.Act(king, "Jump_Up")
                .Move(king.Obj, default, .6f, Ease.InQuad)
                .Wait(.6f)
                .Effect(Effects.Stomp, default)
                .Sound(SFXType.SFX_ConcreteBreak3)
                .Shake(2.5f);
            s.Act(king, "Roar").Wait(.3f).Sound(SFXType.SFX_Cow3).Introduce("The Monkey King").Wait(2);
            // He stops at z 1.6, just short of the skin at 2.2, which bursts as he falls.
            s.Walk(king, V(0, 0, 1.6), .8f).Wait(.8f).Burst(skin, SFXType.SFX_CatJump).Floor(king).Wait(1.3f);
            s.Act(king, "angry").Sound(SFXType.SFX_DogGrowl).Say("You will pay for that one too!").Wait(1.7f).Curtain();
        }
    );
}
