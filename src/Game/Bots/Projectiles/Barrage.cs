using System.Collections;

namespace Knockabout.Game;

/// <summary>Where a barrage's drops land.</summary>
public enum ESpawnType
{
    /// <summary>One on the player, and the rest in a square round the attacker.</summary>
    Random,
    FixedToPlayerPos,
}

/// <summary>A rain of falling objects, as either boss calls it down.</summary>
public sealed class Barrage
{
    internal ESpawnType _eSpawnType;
    internal float _fRangeSpawn;

    /// <summary>The most is excluded.</summary>
    internal int _iMinAmount,
        _iMaxAmount;
    internal float _fDelayBetweeenSpawn;
    internal Template<FallingObjParent> _templateFallingObj = null!;

    public IEnumerator Rain(SceneObject attacker, SceneObject target, float floorHeight, Action done)
    {
        bool isScattered = _eSpawnType == ESpawnType.Random;
        int count = Rng.Range(_iMinAmount, _iMaxAmount) + (isScattered ? 1 : 0);
        int skin = Rng.Range(0, _templateFallingObj.Prototype.fallingObj.arrRandomSkin.Length);
        for (int drop = 0; drop < count; drop++)
        {
            var place =
                isScattered && drop > 0 ? attacker.Position + new Vector3(Scatter(), 0, Scatter()) : target.Position;
            GM.Instant.pool.SpawnObject<FallingObjParent>(_templateFallingObj, place.WithY(floorHeight)).Drop(skin);
            yield return WaitCoroutineUtils.Wait(_fDelayBetweeenSpawn);
        }
        done();
    }

    float Scatter() => Rng.Range(-_fRangeSpawn, _fRangeSpawn);
}
