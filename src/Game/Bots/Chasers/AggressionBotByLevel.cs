namespace Knockabout.Game;

/// <summary>A bot that is told the level at which its spawner's setting ends.</summary>
public interface ILevelControlled
{
    void SetLevelEnd(int level);
    int GetLevelEnd();
}

/// <summary>A chaser that belongs to a range of levels.</summary>
public class AggressionBotByLevel : AggressionBot, ILevelControlled
{
    protected const float CottageFloorHeight = .1333316f;

    int levelEnd;

    public void SetLevelEnd(int level) => levelEnd = level;

    public int GetLevelEnd() => levelEnd;
}

/// <summary>The cottage's chaser. She never sits, and her sight minds only a cat that is breaking something.</summary>
public class LandladyBot : AggressionBotByLevel
{
    internal SceneObject? targetHead;

    public override void PlaySFXAttack() => GameSFXManager.PlaySFXFrom(Obj.Position, SFXType.SFX_Punch1);

    public override void UpdateDestination(int level) => PickPatrolPoint(CottageFloorHeight);

    protected override void WhileCalm() => HandlePlayerDetection();
}

/// <summary>The garden's chaser, who barks as he runs.</summary>
public class GuardDogBot : AggressionBotByLevel
{
    static readonly SFXType[] Barks =
    [
        SFXType.SFX_DogAttack1,
        SFXType.SFX_DogAttack2,
        SFXType.SFX_DogAttack3,
        SFXType.SFX_DogAttack4,
        SFXType.SFX_DogAttack5,
    ];

    Action? bark;

    public override void PlaySFXAttack() => GameSFXManager.PlayRandomAudioClipFrom(Obj.Position, Barks);

    public override void UpdateDestination(int level) => PickPatrolPoint(CottageFloorHeight);

    protected override void WhileChasing() => HandleChasingSound(bark ??= PlaySFXAttack);
}

/// <summary>A police dog. It catches only on its own level, and the first few ever met give chase at once.</summary>
public class DogPolice : AggressionBotByLevel
{
    internal const string AppearancesKey = "First_Appear_Dog_Police";
    const int EagerAppearances = 3;
    const int EagerDelayMilliseconds = 1000;
    const float CatchHeight = .2f;

    public override void OnInit()
    {
        base.OnInit();
        maxHeightDifference = CatchHeight;
        var appearances = Prefs.GetInt(AppearancesKey, 0);
        if (appearances >= EagerAppearances)
            return;
        Prefs.SetInt(AppearancesKey, appearances + 1);
        ChaseSoon().Forget();
    }

    async Task ChaseSoon()
    {
        await Delay(EagerDelayMilliseconds);
        ChangeState(new AggressionBotChasingState());
    }
}
