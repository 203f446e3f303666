/*
 * Steers the bot's agent to the player while the node runs, and reports when the player comes
 * within or leaves the set distance. Entry sets the speed, shows the warning and starts a
 * countdown if none is running. OnPhysicsStep then checks the distance first and moves the agent
 * second. The chase ends when the countdown runs out, when the player dies or when a health change
 * leaves the bot at full health.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Runs after the player for a limited time, and says when the player is within reach.</summary>
public class Behavior_Chase : BehaviorBase_Sample
{
    internal float _fMaxTimeChase = 20;
    internal float _fSpeedChase = 6;
    internal float _fDistanceCondition = 1.5f;
    internal Template<AudioSourceController>? _sfx;

    public readonly Signal<bool> OnDistanceConditionChange = new();

    Player? _cachePlayer;
    float _fMaxTimeChaseCouting;
    bool isTimerRunning;
    /// <summary>
    /// Null means that nothing has been reported since the last exit, so the first check of a new
    /// chase raises the signal whichever way it goes.
    /// </summary>
    bool? wasClose;

    /// <summary>Whether a node of higher priority, such as a strike or the watch, has taken the bot over.</summary>
    bool IsOutranked =>
        behaviorRoot.currentBehavior is { bRunning: true } current
        && current != this
        && !current.listBehaviorChild.Contains(this);

    public override void OnEnterBehavior_Logic()
    {
        SpawnSound(_sfx);
        bot_sample.Obj.SetActive(true);
        GM.Instant.flow.warningRunNow.TryActiveWarning(bot_sample);
        base.OnEnterBehavior_Logic();
        bot_sample.SetAgentStop(false);
        bot_sample.agent.Speed = _fSpeedChase;
        // A second countdown would take seconds off the same counter and end the chase early.
        if (!isTimerRunning)
            StartRoutine(CountDown());
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        GM.Instant.flow.warningRunNow.TryDeactiveWarning(bot_sample);
        wasClose = null;
    }

    public void SetSpeed(float speed, bool updateAgentSpeed)
    {
        // Ignored unless this very node is the current one, so the speed of another behaviour is
        // left alone.
        if (!bRunning || behaviorRoot.currentBehavior != this)
            return;
        _fSpeedChase = speed;
        if (updateAgentSpeed)
            StartRoutine(RestartAgent());
    }

    protected override void OnStarted()
    {
        bot_sample.killableObj.OnCurrentHealthChange.Add(OnCurrentHealthChange);
        HubEvents.OnPlayerDie.Add(() => bCondition = false);
        _cachePlayer = ThePlayer;
    }

    // Hiding the bot ends the timer's routine, so nothing else would take its warning off the HUD.
    protected override void OnDeactivated()
    {
        isTimerRunning = false;
        if (bRunning && !App.IsQuitting)
            GM.Existing?.flow.warningRunNow.TryDeactiveWarning(bot_sample);
    }

    protected override void OnPhysicsStep()
    {
        if (!bRunning || !_cachePlayer.IsAlive())
            return;
        WatchDistance(_cachePlayer.Obj);
        var agent = bot_sample.agent;
        // A listener of the distance signal may have ended the chase just now, so bRunning is read
        // again. An outranked chase must not touch the agent, which the other node may have
        // stopped.
        if (!bRunning || IsOutranked || !agent.IsOnSurface)
            return;
        // The agent waits while the player is hidden or a popup is open, and goes on by itself
        // afterwards.
        agent.IsStopped = !_cachePlayer.Obj.IsActive || GameManager.Instant.IsPopupOpening;
        if (!agent.IsStopped)
            agent.SetDestination(_cachePlayer.Obj.Position);
    }

    void WatchDistance(SceneObject player)
    {
        var isClose = Vector3.Distance(player.Position, bot_sample.Obj.Position) < _fDistanceCondition;
        if (isClose == wasClose)
            return;
        wasClose = isClose;
        DebugLog($"Behavior_Chase -> EnterBehavior obsDistance : {isClose}");
        OnDistanceConditionChange.Raise(isClose);
    }

    void OnCurrentHealthChange(float current, float max, float lost)
    {
        if (current == max)
            bCondition = false;
    }

    /// <summary>Outlives an early exit on purpose: a chase that starts again shares the first one's time.</summary>
    IEnumerator CountDown()
    {
        DebugLog("Behavior_Chase -> timer starts");
        isTimerRunning = true;
        // Counts in whole steps of real time, so a fraction is rounded up: 20 lasts 20 seconds,
        // and 1.5 goes to .5 and then -.5, which takes 2.
        for (_fMaxTimeChaseCouting = _fMaxTimeChase; _fMaxTimeChaseCouting > 0; )
        {
            _fMaxTimeChaseCouting--;
            yield return Wait.RealSeconds(1);
        }
        bCondition = false;
        isTimerRunning = false;
    }

    IEnumerator RestartAgent()
    {
        var agent = bot_sample.agent;
        agent.Speed = _fSpeedChase;
        bot_sample.SetAgentStop(true);
        agent.Enabled = false;
        yield return null;
        agent.Enabled = true;
        // Another node may have taken over during the frame's wait. If it has, and the chase still
        // runs, the agent stays stopped.
        if (!IsOutranked || !bRunning)
            bot_sample.SetAgentStop(false);
    }
}
