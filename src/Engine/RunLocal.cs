using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>A class-wide value that belongs to the current run. Keep it in a static readonly field.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    readonly int index = RunSlots.Reserve();

    public T Value
    {
        get => (Find() ?? Store(initial is null ? default! : initial())).Value!;
        set => (Find() ?? Store(value)).Value = value;
    }

    StrongBox<T>? Find() => Unsafe.As<StrongBox<T>?>(Run.Current.Slots[index]);

    StrongBox<T> Store(T value) => (StrongBox<T>)Run.Current.Slots.Fill(index, new StrongBox<T>(value));
}

/// <summary>Where one run keeps the values of all <see cref="RunLocal{T}"/> fields.</summary>
sealed class RunSlots
{
    static int reserved;
    readonly Lock gate = new();
    object?[] slots = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref reserved);

    public object? this[int index] => index < slots.Length ? slots[index] : null;

    public object Fill(int index, object box)
    {
        lock (gate)
        {
            if (index >= slots.Length)
                Array.Resize(ref slots, index * 2);
            return slots[index] ??= box;
        }
    }
}
