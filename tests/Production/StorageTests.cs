/*
 * Checks how a pile counts, shows, reuses and saves its buckets. The tests add a small pile of
 * their own, two buckets to a layer and five in all, and compare its count with the active bucket
 * objects beneath it. The name given to the pile also ties it to its saved count, which the
 * relaunch test relies on and the last test guards across the game.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_stack_in_layers_up_to_the_capacity_and_are_reused()
    {
        var pile = AddPile();
        pile.Fill();
        pile.AddToStorage(false);
        // Two buckets sit at x -1 and 1, layers are 1.5 apart, and the fifth starts a third layer
        // at y 3. The sixth add finds the pile full and changes nothing.
        Assert.Equal([new(-1, 0, 0), new(1, 0, 0), new(-1, 1.5f, 0), new(1, 1.5f, 0), new Vector3(-1, 3, 0)], Shown(pile));

        var taken = pile.GetFromStorage();
        pile.AddToStorage(true);
        // The variable still holds the bucket taken out before the add, so its new gold and place
        // show that the same object came back.
        Assert.True(taken is { IsGolden: true, Owner.IsActive: true, Owner.LocalPosition.Y: 3 });

        pile.SetCapacity(4);
        Assert.True(pile.GetFromStorage()?.IsGolden);
        Assert.True(pile.IsStorageFull());
        for (var i = 0; i < 4; i++)
            pile.GetFromStorage();
        Assert.Null(pile.GetFromStorage());
        Assert.True(pile.IsStorageEmpty());
    }

    [Fact]
    public void A_lent_bucket_is_not_reused_before_it_is_given_back()
    {
        var pile = AddPile();
        pile.Fill(2);

        var flying = pile.LendFromStorage();
        pile.AddToStorage(false);
        pile.TakeBack(Assert.IsType<CoffeeBucket>(flying));

        // Lending leaves one, the add makes two, and the return must not alter that. Had the add
        // reused the flying bucket, TakeBack would have hidden it and left one showing.
        Assert.Equal((2, 2), (pile.GetCount(), Shown(pile).Count));
    }

    [Fact]
    public void A_relaunch_brings_the_count_back_plain()
    {
        AddPile().Fill(3, isGolden: true);
        game.RelaunchAfter();

        Assert.Equal([false, false, false], AddPile().Owner.GetAllInChildren<CoffeeBucket>().Select(bucket => bucket.IsGolden));
    }

    [Fact]
    public void No_two_storages_share_a_saved_count() => Assert.Distinct(
        game.FindAll<StorageBase>().Where(storage => storage.Owner.GetInParents<BasePool>() is null).Select(storage => storage.Name));

    private static List<Vector3> Shown(StorageBase pile) =>
        [.. pile.Owner.GetAllInChildren<CoffeeBucket>().Where(item => item.Owner.IsActive).Select(item => item.Owner.LocalPosition)];

    private StorageBase AddPile() => game.Stage.Root.AddPile("TestPile", default, (2, 1), new(2, 1.5f, 2), 5, Buckets.Template(0));
}
