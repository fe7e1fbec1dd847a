/*
 * Checks that a listener's first save moment compiles nothing, by counting the methods compiled on
 * this thread before and after a Blur. Keeper is the listener, and its handlers reach Tally and
 * Ledger in ways that are hard to follow ahead of time. The sum it keeps proves that all of them
 * ran.
 */
using System.Runtime;

namespace BeanToCup.Tests;

public sealed class ColdCodeTests
{
    [Fact]
    public void The_first_save_moment_of_a_listener_finds_all_its_code_compiled()
    {
        using var game = TestGame.Empty();
        // A first Blur without the keeper compiles the stage's own code, so that only the keeper's
        // could add to the count.
        game.Stage.Blur();
        var keeper = game.Stage.Root.AddChild("Keeper").Add(new Keeper());
#pragma warning disable xUnit1031 // The stage belongs to this thread, which an await could leave.
        // Waits until the compiling ahead is done; otherwise the Blur could come before it.
        ColdCode.Pending.GetAwaiter().GetResult();
#pragma warning restore xUnit1031

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        game.Stage.Blur();
        var compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        // Losing focus adds 2, the save moment 4 and regaining focus 1. The 4 is given only when
        // something was kept before, so the save moment cannot come first.
        Assert.Equal((0, 2 + 4 + 1), (compiledSince, keeper.Kept));
    }

    /// <summary>
    /// Reaches its code in each way that a walk of calls must follow: generics over a value, delegates and a type's statics.
    /// </summary>
    private sealed class Keeper : Component
    {
        public int Kept { get; private set; }

        protected override void OnFocus(bool hasFocus) => Kept += Tally.Of(hasFocus);

        protected override void OnSaveMoment() => Kept += Ledger.Count(new Entry(Kept), entry => entry.Value > 0 ? 4 : 0);
    }

    private static class Tally
    {
        /// <summary>
        /// Filled when the type is first used, so Weigh is called by no handler directly.
        /// </summary>
        private static readonly int[] Weights = Weigh();

        public static int Of(bool hasFocus) => Weights[hasFocus ? 1 : 0];

        private static int[] Weigh() => [2, 1];
    }

    private static class Ledger
    {
        /// <summary>
        /// Code for a generic method is compiled separately for each value type, so the version for
        /// Entry has to be found by itself.
        /// </summary>
        public static int Count<T>(T entry, Func<T, int> weight)
            where T : struct => weight(entry);
    }

    private readonly record struct Entry(int Value);
}
