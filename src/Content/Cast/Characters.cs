/*
 * Pairs each character's puppet with the animator controller that moves it, and builds the result
 * into a scene. The named methods all go through Build, which gets the pair from Parts and hands
 * the states to the puppet. Portrait uses Parts too but takes only the puppet, posing it for a
 * still mesh. The controllers are static and shared, so a change to one shows in each kind that
 * uses it.
 */
namespace Knockabout.Content;

/// <summary>The characters that have a portrait.</summary>
public enum CharacterKind
{
    Landlady,
    GuardDog,
    PoliceDog,
    Chef,
    FatRed,
    Clown,
    Cow,
    Witch,
    Walker,
    AlertDog,
    MonkeyKing,
    Drone,
}

/// <summary>Stands everyone but the cat up in a scene, rigged and animated, as a new child of the object given.</summary>
public static class Characters
{
    /// <summary>
    /// A person with a faster, charging run. The length .46 appears twice: once as the clip's
    /// duration and once to turn t into cycles, so change both together. It must stay above the
    /// controllers built from it, because static fields are initialised in textual order.
    /// </summary>
    static readonly Repertoire Chaser = UprightClips.Person with
    {
        Run = AnimationClip.Loop("run", .46, (p, t) => UprightClips.Charge(p, t / .46f)).WithPace(2.8),
    };
    /// <summary>
    /// Serves the landlady, the chef, the clown and the witch, and keeps the person's own attack
    /// clip.
    /// </summary>
    static readonly AnimatorController ArmedChaserStates = Chaser.ForBots();
    static readonly AnimatorController BrawlerStates = (Chaser with { Attack = UprightClips.Punch }).ForBots();
    /// <summary>
    /// Walkers keep the ordinary run, but Plus lays a shocked face over it.
    /// </summary>
    static readonly AnimatorController WalkerStates = (
        UprightClips.Person with
        {
            Attack = UprightClips.Punch,
            Run = UprightClips.Person.Run.Plus((p, _) => p.Show(Mood.Shocked)),
        }
    ).ForBots();
    static readonly AnimatorController DogStates = FourLegClips.Dog.ForBots();
    static readonly AnimatorController CowStates = CowModel.Moves.ForBots();

    /// <summary>
    /// Read from the array on each call, so adding a walker model widens the range that look wraps
    /// to.
    /// </summary>
    public static int WalkerLooks => WalkerModels.All.Length;

    public static Figure Landlady(SceneObject parent) => Build(parent, CharacterKind.Landlady);

    public static Figure GuardDog(SceneObject parent) => Build(parent, CharacterKind.GuardDog);

    public static Figure PoliceDog(SceneObject parent) => Build(parent, CharacterKind.PoliceDog);

    public static Figure Chef(SceneObject parent) => Build(parent, CharacterKind.Chef);

    public static Figure FatRed(SceneObject parent) => Build(parent, CharacterKind.FatRed);

    public static Figure Clown(SceneObject parent) => Build(parent, CharacterKind.Clown);

    public static Figure Cow(SceneObject parent) => Build(parent, CharacterKind.Cow);

    public static Figure Witch(SceneObject parent) => Build(parent, CharacterKind.Witch);

    public static Figure Walker(SceneObject parent, int look = 0) => Build(parent, CharacterKind.Walker, look);

    public static Figure AlertDog(SceneObject parent, int look = 0) => Build(parent, CharacterKind.AlertDog, look);

    public static Figure MonkeyKing(SceneObject parent) => Build(parent, CharacterKind.MonkeyKing);

    public static Figure Drone(SceneObject parent) => Build(parent, CharacterKind.Drone);

    /// <param name="look">Picks among the walkers or the alert dogs, and wraps round.</param>
    public static Figure Build(SceneObject parent, CharacterKind kind, int look = 0)
    {
        // Only walkers and alert dogs use look; for other kinds it is ignored.
        var (puppet, states) = Parts(kind, look);
        return puppet.Build(parent, states);
    }

    /// <summary>A new still mesh of the character scowling, facing +Z.</summary>
    public static Mesh Portrait(CharacterKind kind) => Parts(kind, 0).Puppet.Still(p => p.Show(kind == CharacterKind.Walker ? Mood.Usual : Mood.Fierce));

    /// <summary>
    /// The single place that ties a kind to its model and moves, so a new CharacterKind needs an
    /// arm here or both Build and Portrait throw. The remainder wraps look: with five models, 7
    /// picks index 2. It keeps the sign of a negative number, so look has to be zero or more.
    /// Portrait passes 0 and so shows the first model.
    /// </summary>
    static (Puppet Puppet, AnimatorController States) Parts(CharacterKind kind, int look) =>
        kind switch
        {
            CharacterKind.Landlady => (LandladyModel.Puppet, ArmedChaserStates),
            CharacterKind.GuardDog => (GuardDogModel.Puppet, DogStates),
            CharacterKind.PoliceDog => (PoliceDogModel.Puppet, DogStates),
            CharacterKind.Chef => (ChefModel.Puppet, ArmedChaserStates),
            CharacterKind.FatRed => (FatRedModel.Puppet, BrawlerStates),
            CharacterKind.Clown => (ClownModel.Puppet, ArmedChaserStates),
            CharacterKind.Cow => (CowModel.Puppet, CowStates),
            CharacterKind.Witch => (WitchModel.Puppet, ArmedChaserStates),
            CharacterKind.Walker => (WalkerModels.All[look % WalkerLooks], WalkerStates),
            CharacterKind.AlertDog => (PoliceDogModel.OnAlert[look % PoliceDogModel.OnAlert.Length], DogStates),
            CharacterKind.MonkeyKing => (MonkeyKingModel.Puppet, MonkeyKingClips.States),
            CharacterKind.Drone => (DroneModel.Puppet, DroneModel.States),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
