/*
 * Plays the run sound while there is move input and ground underfoot, and a jump sound on the jump
 * event. Input arrives through HandleMove and changes of footing through a per-frame stream; both
 * end in PlaySound or StopSound. _cache_SFX_Run holds the one run sound in play, or null.
 */
using R3;

namespace Knockabout.Game;

/// <summary>The patter of the cat's run, and the sound of its jump.</summary>
public sealed class Player_SFX : ExtendBehaviour
{
    internal Template _sfx_Jump = null!;
    internal Template _sfx_Run = null!;
    internal Template? _sfx_TransformTo2Feet;
    internal Template? _sfx_TransformTo4Feet;
    internal Template? _sfx_Behited;
    internal InputReader _inputReader = null!;
    internal Player _player = null!;
    internal CharacterController _characterController = null!;

    RecycleObject? _cache_SFX_Run;
    Vector2 _cacheV2InputDir;
    bool _cachebIsGrouned;

    protected override void OnCreated()
    {
        base.OnCreated();
        GM.Instant.action.OnMoveInput.Add(HandleMove);
        _inputReader.JumpEvent.Add(HandleJump);
        _player.OnIsDieChange.Add(OnIsDieChange);
        // Looks at the ground check each frame but passes on only the first value and later
        // changes. AddTo ties the subscription to this component's life.
        Every
            .Frame.Select(_ => _characterController.IsGrounded)
            .DistinctUntilChanged()
            .Subscribe(OnIsGroundedChange)
            .AddTo(this);
    }

    void HandleMove(Vector2 dir)
    {
        // Remembered so that landing can restart the patter when the input was held through the
        // whole jump.
        _cacheV2InputDir = dir;
        if (dir == Vector2.Zero)
            StopSound();
        else if (_cache_SFX_Run is null && _characterController.IsGrounded)
            PlaySound();
    }

    void HandleJump() => GM.Instant.pool.SpawnObject(_sfx_Jump, _player.TF);

    void OnIsDieChange(bool dead)
    {
        if (dead)
            StopSound();
    }

    void OnIsGroundedChange(bool grounded)
    {
        _cachebIsGrouned = grounded;
        if (!_cachebIsGrouned)
            StopSound();
        else if (_cacheV2InputDir != Vector2.Zero)
            PlaySound();
    }

    void PlaySound()
    {
        // Stopping first keeps two run sounds from overlapping.
        StopSound();
        if (_player.Obj.IsActive)
            _cache_SFX_Run = GM.Instant.pool.SpawnObject(_sfx_Run, _player.TF);
    }

    void StopSound()
    {
        _cache_SFX_Run.OrNull()?.Recycle();
        // The pool may hand a recycled object out again, so a kept reference could stop a sound
        // that is no longer this one's.
        _cache_SFX_Run = null;
    }
}
