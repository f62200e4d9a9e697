/*
 * Runs Precompile.Namespace over two namespaces and awaits its task, so that a fault inside it, or
 * more than a minute of work, fails the test.
 */
using Engine.Painting;

namespace Tests.EngineTests
{
    public class PrecompileTests
    {
        [Fact]
        public Task ThePaintingCompilesAheadWithoutAFault() =>
            Precompile.Namespace(typeof(Painter).Assembly, typeof(Painter).Namespace!).WaitAsync(Minute);

        [Fact]
        public Task WhatCannotBeCompiledAloneIsLeftForItsFirstCall() =>
            Precompile.Namespace(typeof(PrecompileTests).Assembly, typeof(Fixture.Plain).Namespace!).WaitAsync(Minute);

        private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    }
}

namespace Tests.EngineTests.Fixture
{
    /// <summary>
    /// An abstract method and open generics have no code to compile as they stand; Sum is the
    /// ordinary method beside them.
    /// </summary>
    internal abstract class Plain
    {
        public abstract int Abstract();

        public static T Generic<T>(T value) => value;

        public int Sum(int a, int b) => a + b;
    }

    internal sealed class Open<T>
    {
        public T? Value { get; set; }
    }
}
