namespace Knockabout.Game;

/// <summary>An attack that a boss has from some share of its health down, and picks by weight.</summary>
public interface IPhasedAttack
{
    float fAvaialbleAtHPPercent { get; }
    float fRateUseSkill { get; }
}

/// <summary>Chooses a boss's next attack: a newly unlocked one at once, and otherwise by weight.</summary>
/// <param name="attacks">In the order in which falling health unlocks them.</param>
public sealed class AttackPhases(IReadOnlyList<IPhasedAttack> attacks)
{
    bool _bFirstAttackAfterChangePhase;
    int _iCacheAttackAbleCount;

    /// <summary>Phases only advance, also over several fights.</summary>
    public void NoteHealth(float percent)
    {
        int count = AvailableAt(percent).Count();
        if (count > _iCacheAttackAbleCount)
            (_iCacheAttackAbleCount, _bFirstAttackAfterChangePhase) = (count, true);
    }

    /// <summary>Gives nothing when a new phase has no attack at this health.</summary>
    public int? Pick(float percent)
    {
        var available = AvailableAt(percent).ToList();
        if (!_bFirstAttackAfterChangePhase)
            return GetIndexFromRate(Rng.Range(0, available.Sum(index => attacks[index].fRateUseSkill)));
        _bFirstAttackAfterChangePhase = available.Count == 0;
        return available is [.., var newest] ? newest : null;
    }

    public int GetIndexFromRate(float rate)
    {
        float sum = 0;
        for (int i = 0; i < attacks.Count; i++)
            if ((sum += attacks[i].fRateUseSkill) >= rate)
                return i;
        return 0;
    }

    IEnumerable<int> AvailableAt(float percent) =>
        Enumerable.Range(0, attacks.Count).Where(index => attacks[index].fAvaialbleAtHPPercent >= percent);
}
