/*
 * Supplies what a scene's author uses to fill the set and move things on it. Actor, Cat and Prop
 * build at once, while the script is being written, and return the object; the other methods queue
 * cues at the current time and return the script for chaining. Timed moves do not advance that
 * time, so a caller adds a Wait to let one finish. Those that write different properties, such as
 * Leap and Spin, can run on one object together.
 */
namespace Knockabout.Content;

public sealed partial class Script
{
    /// <summary>Puts one of the cast on the set, such as <c>Characters.Chef</c>.</summary>
    public T Actor<T>(Func<SceneObject, T> build, Vector3 at, float yaw = 0)
        where T : Figure
    {
        // The builder takes only the parent, so the placing is done here, in coordinates local to
        // the set. The figure keeps its own type, so Cat can reach the hat socket.
        var figure = build(Set);
        (figure.Obj.LocalPosition, figure.Obj.LocalRotation) = (at, Rot.Yaw(yaw));
        return figure;
    }

    /// <summary>A double of the player's cat, in its skin and hat.</summary>
    public CatFigure Cat(Vector3 at, float yaw = 0, bool onTwoFeet = false)
    {
        // Skin and hat are read while the script is written; a later change does not reach this
        // double.
        var user = UserData.Ins;
        var cat = Actor(parent => onTwoFeet ? CatModel.OnTwoFeet(parent, user.playerSkin) : CatModel.OnFourFeet(parent, user.playerSkin), at, yaw);
        if (user.playerHat != HatType.HAT_None)
            Hats.Build(cat.HatSocket.Child("Hat"), user.playerHat);
        return cat;
    }

    public SceneObject Prop(Mesh mesh, Vector3 at, float yaw = 0) => Set.Child("Prop", at, yaw).Draw(mesh);

    public SceneObject Prop(Prop prop, Vector3 at, float yaw = 0, float scale = 1)
    {
        // The mesh overload leaves the size alone; here one factor is applied to all three axes.
        var obj = Prop(prop.Mesh, at, yaw);
        obj.LocalScale = V(scale);
        return obj;
    }

    /// <summary>Starts an effect at a point, or on something that carries it along.</summary>
    public Script Effect(Effect effect, Vector3 at, float size = 1, SceneObject? on = null) => Do(() => effect.Attach(on ?? Set, at, size));

    public Script Act(Figure actor, string state) => Do(() => actor.Animator.CrossFade(state));

    public Script Show(SceneObject thing) => Do(() => thing.SetActive(true));

    public Script Hide(SceneObject thing) => Do(() => thing.SetActive(false));

    /// <summary>
    /// Replaces the whole rotation, so any pitch or roll left by Spin or Turn is lost.
    /// </summary>
    public Script Put(SceneObject thing, Vector3 at, float yaw = 0) => Do(() => (thing.LocalPosition, thing.LocalRotation) = (at, Rot.Yaw(yaw)));

    /// <summary>
    /// The start is passed as a function, not a value, so that a move can set out from wherever
    /// earlier cues have left the thing.
    /// </summary>
    public Script Move(SceneObject thing, Vector3 to, float seconds, Ease ease = Ease.InOutSine) =>
        From(() => thing.LocalPosition, seconds, (start, share) => thing.LocalPosition = Vector3.Lerp(start, to, share), ease);

    /// <summary>Moves in an arc that rises by <paramref name="height"/> above the straight way.</summary>
    public Script Leap(SceneObject thing, Vector3 to, float height, float seconds) =>
        From(
            () => thing.LocalPosition,
            seconds,
            (start, share) => thing.LocalPosition = Vector3.Lerp(start, to, share) + Vec.Up * (4 * height * share * (1 - share)),
            Ease.Linear
        );

    /// <summary>
    /// Slerp only blends between two rotations, so it cannot show whole turns; Spin is the one for
    /// those.
    /// </summary>
    public Script Turn(SceneObject thing, Quaternion to, float seconds = .25f) =>
        From(() => thing.LocalRotation, seconds, (start, share) => thing.LocalRotation = Quaternion.Slerp(start, to, share), Ease.InOutSine);

    public Script Turn(SceneObject thing, float yaw, float seconds = .25f) => Turn(thing, Rot.Yaw(yaw), seconds);

    /// <summary>Adds degrees of pitch, yaw and roll; may be many turns.</summary>
    public Script Spin(SceneObject thing, Vector3 degrees, float seconds, Ease ease = Ease.Linear) =>
        From(
            () => thing.LocalRotation,
            seconds,
            (start, share) => thing.LocalRotation = start * Rot.Euler(degrees.X * share, degrees.Y * share, degrees.Z * share),
            ease
        );

    /// <summary>
    /// The default ease overshoots: a thing growing to 1.4 swells a little past it and settles
    /// back.
    /// </summary>
    public Script Scale(SceneObject thing, Vector3 to, float seconds, Ease ease = Ease.OutBack) =>
        From(() => thing.LocalScale, seconds, (start, share) => thing.LocalScale = Vector3.Lerp(start, to, share), ease);

    /// <summary>Turns an actor toward a point, takes it there in a gait, and lets it stand.</summary>
    public Script Walk(Figure actor, Vector3 to, float seconds, string gait = "walk")
    {
        var body = actor.Obj;
        // The goal is worked out from where the body stands, inside the function, so chained walks
        // face the right way. The turn takes .2 seconds, or the whole walk if that is shorter.
        From(
            () => (body.LocalRotation, Goal: Rot.Look((to - body.LocalPosition).Flat())),
            Min(.2f, seconds),
            (turn, share) => body.LocalRotation = Quaternion.Slerp(turn.LocalRotation, turn.Goal, share),
            Ease.OutQuad
        );
        Act(actor, gait).Move(body, to, seconds, Ease.Linear);
        // The idle cue is set ahead without advancing the time, so it replaces any state that an
        // Act starts during the walk. After a 1.5 second run, wait at least 1.5 before the next
        // Act.
        timeline.Cue(Now + seconds, () => actor.Animator.CrossFade("idle"));
        return this;
    }

    /// <summary>Bursts a prop made with <see cref="Prop"/> into its own pieces, which fly out and land around it.</summary>
    public Script Smash(SceneObject prop, float reach = 1.5f, int pieces = 8)
    {
        const float FlightSeconds = .8f;
        // The prop is only hidden, so its place, rotation and size can still be read for the
        // pieces in the same moment.
        return Hide(prop)
            .Do(() =>
            {
                // The mesh is taken from the prop's own renderer, so the object passed in must
                // itself be drawn; meshes on its children are not split.
                foreach (var chunk in prop.Require<MeshRenderer>().Mesh!.Split(pieces))
                {
                    // Pieces are children of the set, not of the hidden prop, which would hide
                    // them too.
                    var piece = Set.Child("Piece").Draw(chunk.Mesh);
                    (piece.Position, piece.Rotation, piece.LocalScale) = (prop.ToWorld(chunk.Centre), prop.Rotation, prop.LocalScale);
                    // The small random part gives a direction to a piece that lies straight above
                    // or below the prop's centre, where the flat distance is zero.
                    var outward = ((piece.Position - prop.Position).Flat() + Rng.InsideSphere.Flat() * .1f).Normalized();
                    // A reach of 1.5 lands a piece .6 to 1.5 units from its start. The height is a
                    // third of the piece's own above the set's floor, whatever height the prop
                    // burst at.
                    var landing = (piece.Position + outward * reach * Rng.Range(.4f, 1)).WithY(Set.Position.Y + chunk.Size.Y / 3);
                    // The flight adds nothing to the script's time; a scene that wants to show the
                    // landing must wait .8 seconds itself.
                    piece.TweenJump(landing, reach * Rng.Range(.4f, .8f), FlightSeconds);
                    piece.TweenSpin(Rng.OnSphere * 300, FlightSeconds);
                }
            });
    }
}
