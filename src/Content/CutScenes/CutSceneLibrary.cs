namespace Knockabout.Content;

/// <summary>The story's cut-scenes.</summary>
public static partial class CutSceneLibrary
{
    public static readonly Template<CutScene> BossIntro = Script.Of<CutSceneBossMonkey>(
        nameof(BossIntro),
        new(TownMap.IslandOrigin),
        Entrance(Characters.MonkeyKing, "The Monkey King", SFXType.SFX_Punch1, "Roar")
    );

    public static readonly Template<CutScene> MonkeyIsland = Script.Of(
        nameof(MonkeyIsland),
        TownMap.IslandGate,
        s => s.Shot(V(1, 1, 4.5), V(0, .6, 1.5)).Glide(V(.3, .7, 3.4), 2.5f).Introduce("Banana Island").Wait(2.2f).FadeOut().Wait(.4f),
        root => root.Add(new CutSceneMonkeyIsland { spawnCatPoint = root.Child("Cat", TownMap.IslandGate.ToWorld(V(0, 0, 1.5)), TownMap.IslandGate.Yaw) })
    );

    /// <summary>Someone steps forward, shows their temper and is named.</summary>
    static Action<Script> Entrance(Func<SceneObject, Figure> who, string title, SFXType sound, string temper = "angry") =>
        s =>
        {
            var actor = s.Actor(who, V(0, 0, -.6));
            float height = actor.Height;
            s.Shot(V(.4, .6, 1.9) * height + V(0, 0, .6), V(0, .55, 0) * height).Glide(V(-.2, .55, 1.6) * height + V(0, 0, .5), 3.2f);
            s.Walk(actor, default, .9f).Wait(1);
            s.Act(actor, temper).Sound(sound).Shake(.5f).Introduce(title).Wait(2.2f);
        };

    /// <summary>All that the scenes behind a gate need cleared.</summary>
    static Plot GateStage => new(-4.5f, -3, 4.5f, 5.5f);

    /// <summary>A set some way inside a place's gate. It faces the gate, so that the place itself is the backdrop.</summary>
    static Spot Inside(District place, float depth = 5.5f) => place.Gate with { Position = place.Gate.ToWorld(V(0, 0, -depth)) };
}
