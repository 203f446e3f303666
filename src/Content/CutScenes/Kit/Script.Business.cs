namespace Knockabout.Content;

public sealed partial class Script
{
    readonly List<Renderer> veiled = [];

    /// <summary>For this showing, draws neither the real cat nor the real townsfolk, nor the items that stand on a plot of the set.</summary>
    public Script ClearStage(Plot stage = default) =>
        Do(() =>
        {
            IEnumerable<Component> inTheWay =
            [
                .. SceneLoader.FindComponents<Character>(includeInactive: true),
                .. SceneLoader.FindComponents<Bot_Sample>(includeInactive: true),
                .. SceneLoader.FindComponents<Item>(includeInactive: true).Where(item => stage.Contains(Set.ToLocal(item.Obj.Position))),
            ];
            veiled.AddRange(inTheWay.SelectMany(thing => thing.Obj.GetAllInChildren<Renderer>(includeInactive: true)));
            veiled.ForEach(renderer => renderer.IsVeiled = true);
        });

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

    /// <summary>Leaves someone black with soot, and smoking.</summary>
    public Script Singe(Figure actor) =>
        Do(() => actor.Body.Material = Material.Character with { Tint = new Colour(.55f, .48f, .54f, 1) }).Effect(Effects.Smoke, V(0, .3, 0), .2f, actor.Head);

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
}
