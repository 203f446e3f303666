using System.Collections;

namespace Knockabout.Game;

/// <summary>Fish paid from the cat into something: a sound that lasts while the payment does, and fish flying one by one from the cat's purse to where they are taken in.</summary>
internal sealed class FishPayment
{
    RecycleObject? sound;

    /// <summary>Starts the sound of paying, to be stopped when the payment ends.</summary>
    public void StartSound(RecycleObject started) => sound = started;

    public void StopSound()
    {
        sound.OrNull()?.Recycle();
        sound = null;
    }

    /// <summary>
    /// Throws a pooled fish from the cat every <paramref name="every"/> seconds while <paramref name="goesOn"/> holds. <paramref name="fly"/>
    /// sends one from where it starts to where it lands; it goes back to its pool on landing, and then <paramref name="landed"/> runs.
    /// </summary>
    public static IEnumerator Throw(
        Player cat,
        Template fish,
        SceneObject target,
        float every,
        Func<bool> goesOn,
        Func<SceneObject, Vector3, Vector3, Tween> fly,
        bool facesTarget = false,
        Action? landed = null
    )
    {
        while (goesOn())
        {
            Vector3 from = cat.coinSpawnTF.Position,
                to = target.Position;
            var thrown = GM.Instant.pool.SpawnObject(
                fish,
                from,
                facesTarget ? Rot.Look(to - from) : Quaternion.Identity
            );
            var flight = fly(thrown.Obj, from, to).OnComplete(thrown.Recycle);
            if (landed is not null)
                flight.OnComplete(landed);
            yield return Wait.Seconds(every);
        }
    }
}
