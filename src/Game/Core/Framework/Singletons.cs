namespace CatUtilities
{
    /// <summary>The base of the game's services.</summary>
    public abstract class Singleton<T> : Component
        where T : Component, new()
    {
        /// <summary>The service; it is made when there is none.</summary>
        public static T Instant => SingletonSlot<T>.FindOrCreate("");

        /// <summary>The service if one has woken; never makes one.</summary>
        public static T? Existing => SingletonSlot<T>.Existing;

        /// <summary>False for a duplicate, whose object is about to be destroyed.</summary>
        protected bool IsTheInstance => ReferenceEquals(Existing, this);

        protected override void OnCreated() => SingletonSlot<T>.Claim(Obj);
    }
}

namespace WEXA
{
    /// <summary>The base of the ad and analytics library's services.</summary>
    public abstract class Singleton<T> : CatUtilities.Singleton<T>
        where T : Component, new()
    {
        /// <summary>The service; it is made when there is none.</summary>
        public static new T Instant => SingletonSlot<T>.FindOrCreate(LibLog.Tag);
    }
}

namespace PXQ
{
    /// <summary>A singleton that also has the per-object debug log.</summary>
    public abstract class ExtendSingleton<T> : ExtendBehaviour
        where T : Component, new()
    {
        public static T Instant => SingletonSlot<T>.FindOrCreate("");

        protected override void OnCreated()
        {
            base.OnCreated();
            SingletonSlot<T>.Claim(Obj);
        }
    }
}
