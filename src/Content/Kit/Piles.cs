namespace BeanToCup.Content;

/// <summary>Storages whose items stand in a grid, layer upon layer.</summary>
public static class Piles
{
    /// <param name="parent">What it stands on or rides with.</param>
    /// <param name="name">Its count is saved under this, so no other storage may have it.</param>
    /// <param name="at">The middle of the lowest layer's floor.</param>
    /// <param name="grid">Slots along x and along z; the row at the back fills first.</param>
    /// <param name="pitch">From one slot to the next along x and z, and from one layer to the next.</param>
    /// <param name="capacity">Over all layers.</param>
    /// <param name="item">From <see cref="Item"/> or <see cref="Buckets"/>.</param>
    public static StorageBase AddPile(
        this SceneObject parent,
        string name,
        Vector3 at,
        (int Columns, int Rows) grid,
        Vector3 pitch,
        int capacity,
        Func<CoffeeBucket> item)
    {
        var pile = new SceneObject(name) { LocalPosition = at };
        var middle = new Vector3(grid.Columns - 1, 0, grid.Rows - 1) / 2;
        SceneObject[] slots =
        [
            .. Enumerable.Range(0, grid.Columns * grid.Rows)
                .Select(i => pile.AddChild("Slot", (new Vector3(i % grid.Columns, 0, i / grid.Columns) - middle) * pitch)),
        ];
        var storage = pile.Add(new StorageBase
        {
            coffeeProduct = item,
            storage = new Storage { startingPosition = slots, additionInHeight = pitch.Y, storageCapacity = capacity },
        });
        parent.Adopt(pile);
        return storage;
    }

    /// <summary>The template of an item that never turns golden: a cup or a crate.</summary>
    public static Func<CoffeeBucket> Item(Mesh mesh, Color? paint = null, bool castsShadow = false) => () =>
        new SceneObject("Item").Add(new MeshRenderer(mesh) { Paint = paint, CastsShadow = castsShadow }).Owner.Add(new CoffeeBucket());
}
