/*
 * Carries the king through one leap per entry: a turn to the landing point, the take-off, the
 * flight and a turn to the player. The root object travels straight to the point while the model
 * alone rises and falls, so the arc is the sum of two movements. Entry starts the routine and exit
 * stops it; a finished leap clears bCondition itself.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Leaps to the next of the arena's jump points, and turns to the player on landing.</summary>
public sealed class Behavior_JumpMove : BehaviorBase_Sample
{
    internal float _fTurnBeforeJumpDuration,
        _fDelayBeforeJump,
        _fTurnAfterJumpDuration,
        _fJumpDuration,
        _fHigh;
    internal Ease _curveLenght = Ease.Linear,
        _curveHigh_Up = Ease.OutQuad,
        _curveHigh_Down = Ease.InQuad;
    internal SceneObject[] _arrTFJumpPos = [];
    internal Template<AudioSourceController>? _sfx_jumpup,
        _sfx_jumplanding;
    internal string _sAnimName_JumpUp = "Jump_Up",
        _sAnimParamName_IsFalling = "IsFalling";

    public readonly Signal Landed = new();

    int _iCacheCurrentIndex;
    float _fCacheStartObjModelY;
    Routine? jump;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        JumpMoveTo(_arrTFJumpPos[_iCacheCurrentIndex]);
        // The index moves on at entry, not at landing, so an interrupted leap is not repeated.
        // With 3 points it runs 0, 1, 2, 0; the array must not be empty.
        _iCacheCurrentIndex = (_iCacheCurrentIndex + 1) % _arrTFJumpPos.Length;
    }

    public override void OnExitBehavior_Logic()
    {
        Stop(ref jump);
        // A routine stopped in mid-air never reaches its own reset of this flag, so the exit
        // clears it.
        SetCacheIsFalling(false);
        base.OnExitBehavior_Logic();
    }

    public void JumpMoveTo(SceneObject pos) => Restart(ref jump, Jump(pos.Position));

    public void SetCacheIsFalling(bool value) => bot_sample.SetBoolAnimPara(_sAnimParamName_IsFalling, value);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Read once, before any leap, so that each rise and fall is measured from the same rest
        // height.
        _fCacheStartObjModelY = bot_sample.objModel.LocalPosition.Y;
    }

    IEnumerator Jump(Vector3 to)
    {
        var (king, model) = (bot_sample.Obj, bot_sample.objModel);
        // Taking the king's own height for the point keeps him from tilting towards a higher or
        // lower one.
        king.TweenLookAt(to.WithY(king.Position.Y), _fTurnBeforeJumpDuration);
        yield return WaitCoroutineUtils.Wait(_fTurnBeforeJumpDuration);

        bot_sample.PlayAnimation(_sAnimName_JumpUp);
        SetCacheIsFalling(true);
        yield return WaitCoroutineUtils.Wait(_fDelayBeforeJump);

        SpawnSound(_sfx_jumpup);
        king.TweenMove(to, _fJumpDuration).WithEase(_curveLenght);
        // Each half takes half the flight: with a duration of 1 and a height of 4, the model is 4
        // above rest at 0.5 seconds and back at 1, as the root arrives.
        model
            .TweenLocalMoveY(_fCacheStartObjModelY + _fHigh, _fJumpDuration / 2)
            .WithEase(_curveHigh_Up)
            .OnComplete(() =>
                model.TweenLocalMoveY(_fCacheStartObjModelY, _fJumpDuration / 2).WithEase(_curveHigh_Down)
            );
        yield return WaitCoroutineUtils.Wait(_fJumpDuration);

        king.TweenLookAt(PlayerAtEyeLevel, _fTurnAfterJumpDuration);
        SetCacheIsFalling(false);
        SpawnSound(_sfx_jumplanding);
        Landed.Raise();
        yield return WaitCoroutineUtils.Wait(_fTurnAfterJumpDuration);
        bCondition = false;
    }
}
