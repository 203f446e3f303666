/*
 * Checks that Precompiler leaves nothing to compile when a class is later called through an
 * interface or a generic class is used with a reference type. It compiles both kinds first, then
 * compares the runtime's count of compiled methods before and after using them.
 */
using System.Runtime;

namespace Knockabout.Engine.Tests;

public sealed class PrecompilerTests
{
    interface IStep
    {
        int Next(int value);
    }

    sealed class Doubler : IStep
    {
        public int Next(int value) => value * 2;
    }

    sealed class Holder<T>
        where T : class
    {
        public T? Kept;

        public bool Holds(T item) => Kept == item;
    }

    [Fact]
    public void Interface_methods_and_code_that_generics_share_are_compiled_ahead()
    {
        Precompiler.Compile(typeof(Doubler));
        // Given as an open generic. The runtime shares one body of code among reference types, so
        // this has to serve Holder<string> below.
        Precompiler.Compile(typeof(Holder<>));
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        IStep step = new Doubler();
        int doubled = step.Next(2);
        bool holds = new Holder<string> { Kept = "cat" }.Holds("cat");
        // Read before any assertion, and for this thread only, so that neither the assertions nor
        // other threads add to the count.
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(0, compiled);
        Assert.Equal(4, doubled);
        Assert.True(holds);
    }
}
