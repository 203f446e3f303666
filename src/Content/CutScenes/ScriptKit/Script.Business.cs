namespace Knockabout.Content;

public sealed partial class Script
{
    readonly List<Renderer> veiled = [];

    /// <summary>For this showing, draws neither the real cat nor the real townsfolk and cars, nor the items that stand on a plot of the set.</summary>
    public Script ClearStage(Plot stage = default) =>
        Do(() =>
        {
            IEnumerable<Component> inTheWay =
            [
                .. SceneLoader.FindComponents<Character>(includeInactive: true),
                .. SceneLoader.FindComponents<Bot_Sample>(includeInactive: true),
                .. SceneLoader.FindComponents<TrafficCar>(),
                .. SceneLoader.FindComponents<Item>(includeInactive: true).Where(item => stage.Contains(Set.ToLocal(item.Obj.Position))),
            ];
            foreach (var thing in inTheWay)
                Veil(thing.Obj);
        });

    /// <summary>A copy of one of the town's landmarks that takes its place for this showing, and may be thrown about.</summary>
    public SceneObject StandIn(Prop landmark)
    {
        var real = SceneLoader.FindComponents<MeshRenderer>(includeInactive: true).First(body => body.Mesh == landmark.Mesh).Obj;
        Do(() => Veil(real));
        return Prop(landmark, Town(real.Position.X, real.Position.Y, real.Position.Z), real.Euler.Y - place.Yaw);
    }

    /// <summary>Makes something tremble where it stands.</summary>
    public Script Rattle(SceneObject thing, float seconds, float degrees = 8) =>
        From(
            () => thing.LocalRotation,
            seconds,
            (start, share) => thing.LocalRotation = start * Rot.Euler(0, 0, degrees * Sin(share * PI) * Sin(share * seconds * 40)),
            Ease.Linear
        );

    /// <summary>The cat lashes out, and a prop bursts.</summary>
    public Script Swipe(CatFigure cat, SceneObject prop, SFXType crash) => Act(cat, "attack").Sound(SFXType.SFX_AttackNormal1).Wait(.1f).Burst(prop, crash);

    /// <summary>Smashes a prop with dust, noise and a jolt.</summary>
    public Script Burst(SceneObject prop, SFXType crash, float size = 1) =>
        Do(() => Effects.Break.Attach(Set, prop.LocalPosition + V(0, .2 * size, 0), size)).Smash(prop, 1.1f * size).Sound(crash).Shake(.5f * size);

    public Script Boom(Vector3 at, float size = 1) => Effect(Effects.Explosion, at, size).Sound(SFXType.SFX_AttackGrenade).Shake(1.5f * size);

    /// <summary>Knocks someone flat, with stars.</summary>
    public Script Floor(Figure actor) =>
        Act(actor, "fallFlat")
            .Sound(SFXType.SFX_Punch2)
            .Shake()
            .Effect(Effects.Hit, V(0, actor.Height * .8, 0), on: actor.Obj)
            .Effect(Effects.Stun, V(0, .1, 0), on: actor.Head);

    /// <summary>Leaves someone grey with ash, and smoking.</summary>
    public Script Singe(Figure actor) =>
        Do(() => actor.Body.Material = Material.Character with { Flash = ((Colour)Mix(Slate, Ink, .25f)).WithAlpha(.5f) })
            .Effect(Effects.Smoke, V(0, .3, 0), .2f, actor.Head);

    /// <summary>Closes in on someone's face from the front, as they stand at a spot, and names them.</summary>
    public Script Present(Figure actor, Spot at, string name, string line, SFXType cry, string temper = "angry")
    {
        float height = actor.Height;
        Shot(at.ToWorld(V(.5, .55, 1.75) * height + V(0, .1, .5)), at.ToWorld(V(0, .58 * height, 0)), 46)
            .Glide(at.ToWorld(V(.15, .55, 1.5) * height + V(0, .1, .4)), 2.4f);
        return Act(actor, temper).Sound(cry).Shake(.4f).Introduce(name, 2.3f).Say(line).Wait(2.4f);
    }

    /// <summary>Ends on a fade, which hides the town changing back, or changing for good.</summary>
    public void Curtain() => FadeOut(.35f).Wait(.35f);

    internal void Strike() => veiled.ForEach(renderer => renderer.IsVeiled = false);

    void Veil(SceneObject thing)
    {
        foreach (var renderer in thing.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.IsVeiled = true;
            veiled.Add(renderer);
        }
    }
}
