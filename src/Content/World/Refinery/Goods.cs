namespace BeanToCup.Content;

/// <summary>Templates of the beans and cups that pass through the refinery.</summary>
public static class Goods
{
    private const float BeanScale = 1.45f;
    private const float CupScale = 1.5f;
    private const float CoffeeDepth = 0.58f;

    /// <summary>The lowest point inside a cup. Coffee that is scaled about it stays against the cup's wall as it rises.</summary>
    private static readonly Vector3 CupWell = new(0, 0.31f, 0);

    /// <summary>Lighter than a lid, so that an open cup and a closed one differ at a glance.</summary>
    private static readonly Mesh Crema = new MeshBuilder().Disc(default, 0.39f, 0xc47a35, sides: 7).Build();

    /// <summary>Flat side up, to show the crease that tells it from a pebble.</summary>
    private static readonly Mesh Bean = new MeshBuilder()
        .With(mesh => mesh.Scaled(0.72f, 1, 1).Lathe(default, [new(0.5f, -0.12f), new(0.34f, 0.19f)], Swatch.Paint))
        .With(mesh => mesh.Scaled(0.72f, 1, 1).Disc(new(0, 0.19f, 0), 0.34f, Swatch.Paint, sides: 8))
        .Ribbon([new(-0.02f, 0.205f, -0.36f), new(0.035f, 0.205f, 0), new(-0.02f, 0.205f, 0.36f)], 0.085f, new Swatch(Color.Black, 0.5f))
        .Build();

    public static StorageCoffeeBean PileBean(int area)
    {
        var bean = new SceneObject("Bean");
        return bean.Add(new StorageCoffeeBean { id = (byte)area, meshRenderer = AddBean(bean, area) });
    }

    public static InputCoffeeBean BeltBean(int area)
    {
        var bean = new SceneObject("Bean");
        var follower = bean.Add(new PathFollower { Heading = Heading.Locked });
        return bean.Add(new InputCoffeeBean { meshRenderer = AddBean(bean, area), spline = follower });
    }

    public static CoffeeProduct Cup(int area)
    {
        var cup = new SceneObject("Cup") { LocalScale = new(CupScale) };
        cup.Add(new MeshRenderer(Props.EmptyCup) { Paint = Palette.Bean(area), CastsShadow = false });
        var coffee = cup.AddChild("Coffee", CupWell);
        coffee.AddChild("Surface", new(0, CoffeeDepth, 0)).Add(new MeshRenderer(Crema) { CastsShadow = false });
        return cup.Add(new CoffeeProduct
        {
            coffeeMesh = coffee,
            coffeeCap = cup.AddChild("Lid").Add(new MeshRenderer(Props.CupLid) { CastsShadow = false }).Owner,
            pathToMove = cup.Add(new PathFollower { Heading = Heading.Locked }),
            fillingSpeed = Balance.Refinery.FillTime,
        });
    }

    private static MeshRenderer AddBean(SceneObject bean, int area)
    {
        var random = Stage.Current.CosmeticRandom;
        bean.SetScale(BeanScale);
        bean.LocalEuler = new Vector3(random.Between(-15, 15), random.Between(0, 360), random.Between(-20, 20));
        return bean.Add(new MeshRenderer(Bean) { Paint = Palette.Bean(area).Lighter(random.Between(0, 0.2f)), CastsShadow = false });
    }
}
