/*
 * Holds the level's references and events and starts the level. OnStarted prepares the shop and
 * starts IEStart, which a frame later loads the check-point, announces that the level is ready and
 * places the cat with the same routine that follows a loss. Level-ups arrive through
 * OnLevelUpEvent, which is heard only while this component is active.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Runs the level loop: level-ups, losing and reviving, teleports and the trips between play modes.</summary>
public sealed partial class LevelManager : CatUtilities.Singleton<LevelManager>
{
    internal GameDataSO gameDataSO = null!;
    internal CatSkinData skinData = null!;
    internal LevelRewardShow levelRewardShow = null!;
    internal LevelShowRate levelRewardRate = null!;
    internal VideoPreviewShow videoPreviewShow = null!;
    internal IntGameEvent OnLevelUpEvent = null!;
    internal IntGameEvent SetUpNewLevel = null!;
    internal IntGameEvent RelatedPopups = null!;
    internal GameEvent DespawnAllObject = null!;
    internal GameEvent OnInitEvent = null!;
    internal SceneObject env = null!;
    internal SceneObject checkPointStoryMode = null!;
    internal Player _playerValue = null!;

    public GameDataSO GameDataSO => gameDataSO;
    public Player player => _playerValue;

    static GM_Action Events => GM.Instant.action;
    static UIManager Screens => UIManager.Instant;

    public void OnDespawnAll() => DespawnAllObject.Raise();

    public void UpdatePlayerBeingChasedCollection(bool isChased)
    {
        // The former value is not compared, so each call with false counts as an escape while the
        // player is alive. A chase that ended in death does not count.
        player.IsChasedByBot = isChased;
        if (!isChased && !player.IsDead)
            GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Escape_God, 1);
    }

    protected override void OnActivated() => OnLevelUpEvent.Add(OnLevelUp);

    protected override void OnDeactivated() => OnLevelUpEvent.Remove(OnLevelUp);

    protected override void OnStarted()
    {
        // Rewards equip hats and skins through the shop, so it has to exist before it is first visited.
        Screens.OpenUI_Immediately<UIShop>();
        Screens.CloseUI_Directly<UIShop>();
        Events.OnPlayerClickRevive.Add(OnPlayerClickRevive);
        StartRoutine(IEStart());
    }

    IEnumerator IEStart()
    {
        yield return null;
        // Loaded first, so that the init listeners and the reposition find the check-point in
        // place.
        CheckPointManager.Instant.LoadCurrentCheckPoint();
        OnInitEvent.Raise();
        Events.OnLevelManagerInit.Raise();
        RepositionPlayerAfterLoss();
    }
}
