/*
 * Hands out the objects that routines yield to wait, keeping one per duration so that a repeated
 * wait reuses the earlier object. Game-time and real-time waits are cached apart, because the same
 * number of seconds needs a different object in each. PoolCoroutine only forwards, so callers of
 * either class share these caches.
 */
using Waits = Knockabout.Engine.Timing.Wait;

namespace Knockabout.Game
{
    /// <summary>Shared wait objects, so that a routine's loop allocates nothing.</summary>
    public static class WaitCoroutineUtils
    {
        /// <summary>
        /// Keyed by the exact float with no removal, so each new duration adds an entry; pass
        /// values from a small, fixed set.
        /// </summary>
        static readonly RunLocal<Dictionary<float, object>> dicWait = new(() => []);
        static readonly RunLocal<Dictionary<float, object>> dicWaitRealTime = new(() => []);

        public static object EndOfFrame => Waits.EndOfFrame;
        public static object PhysicsStep => Waits.PhysicsStep;

        /// <summary>
        /// The first Wait(1) stores its new object and returns it, as an assignment yields its
        /// value; the second finds that object.
        /// </summary>
        public static object Wait(float time) =>
            dicWait.Value.TryGetValue(time, out var wait) ? wait : dicWait.Value[time] = Waits.Seconds(time);

        public static object WaitRealTime(float time) =>
            dicWaitRealTime.Value.TryGetValue(time, out var wait)
                ? wait
                : dicWaitRealTime.Value[time] = Waits.RealSeconds(time);
    }
}

namespace PXQ
{
    /// <summary>The library's name for <see cref="WaitCoroutineUtils"/>.</summary>
    public static class PoolCoroutine
    {
        public static object EndOfFrame => WaitCoroutineUtils.EndOfFrame;
        public static object PhysicsStep => WaitCoroutineUtils.PhysicsStep;

        public static object Wait(float time) => WaitCoroutineUtils.Wait(time);

        public static object WaitRealTime(float time) => WaitCoroutineUtils.WaitRealTime(time);
    }
}
