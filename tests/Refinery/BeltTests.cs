/*
 * Checks the speed of the conveyor belts and the visibility of their arrows under a tap boost, the
 * super machine and both together. Speed is the ratio of two calls to Scrolled, so the unboosted
 * reading has to be taken before the first tap.
 */
namespace BeanToCup.Tests;

public sealed class BeltTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_belts_keep_up_with_their_load_and_show_their_arrows_only_for_a_tap_factor()
    {
        var unboosted = Scrolled();

        TapTwice();
        AssertBelts(factor: 2, arrows: true);
        game.Wait(1);

        SuperMachineHandler.Instance.ShowSuperMachine();
        game.Wait(1);
        AssertBelts(factor: 4, arrows: false);

        // The tap brings the arrows back but must not multiply with the super machine: the factor
        // stays 4, not 8.
        TapTwice();
        AssertBelts(factor: 4, arrows: true);

        void AssertBelts(float factor, bool arrows)
        {
            Assert.Equal(factor, Scrolled() / unboosted, tolerance: 0.01);
            Assert.All(game.FindAll<ConveyorBelt>().SelectMany(belt => belt.boosterArrow), arrow => Assert.Equal(arrows, arrow.IsActiveSelf));
        }
    }

    /// <summary>How far the first belt's slats move in a frame.</summary>
    private float Scrolled()
    {
        var slats = game.Find<ConveyorBelt>().offsetMaterial;
        var before = slats.TextureOffset.Y;
        game.Step();
        // Adding 1 before the remainder handles the wrap of the falling offset: from 0.02 to 0.97
        // gives 0.05.
        return (before - slats.TextureOffset.Y + 1) % 1;
    }

    private void TapTwice()
    {
        game.TapAt(game.ScreenSize / 2);
        game.Wait(0.1f);
        game.TapAt(game.ScreenSize / 2);
        game.Wait(0.1f);
    }
}
