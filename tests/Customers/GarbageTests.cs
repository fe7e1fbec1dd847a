using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>Runs alone, since tests on other threads disturb the count of bytes.</summary>
[CollectionDefinition(nameof(GarbageTests), DisableParallelization = true)]
[Collection(nameof(GarbageTests))]
public sealed class GarbageTests
{
    private const int Minute = 60;

    [Fact]
    public void A_full_business_that_has_settled_makes_no_garbage()
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything(upgrades: 1000, managerLevel: 5);
        game.StopRotation();
        game.Wait(10 * Minute);

        // A pool or a pile may still reach a new peak now and then, which anything made for each bean, cup or sale would dwarf.
        var framesWithGarbage = 0;
        for (var frame = 0; frame < 5 * Minute * 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            framesWithGarbage += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(framesWithGarbage, 0, 40);
    }
}
