namespace BeanToCup.Content;

/// <summary>Templates of the beans and cups that pass through the refinery.</summary>
internal static class Goods
{
    private const float BeanScale = 1.42f;
    private const float BeltBeanScale = 1.05f;
    private const float BeltSpread = 0.62f;
    private const float CupScale = 1.5f;
    private const float CoffeeDepth = 0.58f;

    /// <summary>The lowest point inside a cup. Coffee that is scaled about it stays against the cup's wall as it rises.</summary>
    private static readonly Vector3 CupWell = new(0, 0.31f, 0);

    private static readonly Swatch Crease = new(Color.Black, 0.4f);

    /// <summary>Lighter than a lid, so that an open cup and a closed one differ at a glance.</summary>
    private static readonly Mesh Crema = new MeshBuilder().Disc(default, 0.39f, 0xc47a35, sides: 7).Build();

    /// <summary>Darker towards its edge, so that each stands out from the heap, and always with its crease up.</summary>
    private static readonly Mesh Bean = new MeshBuilder()
        .Add(new MeshBuilder().Scaled(0.8f, 1, 1)
            .Lathe(default, [new(0.52f, -0.08f), new(0.41f, 0.2f), new(0, 0.3f)], Swatch.Paint, sides: 10)
            .Build()
            .Smoothed(point => point.Y < 0 ? new Swatch(Color.Black, 0.62f) : new Swatch(Color.White, point.Y < 0.25f ? 0.95f : 0.7f)))
        .Ribbon([new(0, 0.21f, -0.42f), new(-0.04f, 0.3f, -0.13f), new(0.04f, 0.3f, 0.13f), new(0, 0.21f, 0.42f)], 0.085f, Crease)
        .Build();

    public static StorageCoffeeBean PileBean(int area)
    {
        var bean = new SceneObject("Bean");
        return bean.Add(new StorageCoffeeBean { id = (byte)area, meshRenderer = AddBean(bean, area, BeanScale) });
    }

    public static InputCoffeeBean BeltBean(int area)
    {
        var bean = new SceneObject("Bean");
        var follower = bean.Add(new PathFollower { Heading = Heading.Locked });

        // The feeder is so fast that beans in single file would run into one another.
        var random = Stage.Current.CosmeticRandom;
        var model = bean.AddChild("Model", new(0, random.Between(-0.1f, 0.15f), random.Between(-BeltSpread, BeltSpread)));
        return bean.Add(new InputCoffeeBean { meshRenderer = AddBean(model, area, BeltBeanScale), spline = follower });
    }

    public static CoffeeProduct Cup(int area)
    {
        var cup = new SceneObject("Cup") { LocalScale = new(CupScale) };
        cup.Add(new MeshRenderer(Props.EmptyCup) { Paint = Palette.Bean(area), CastsShadow = false });
        var coffee = cup.AddChild("Coffee", CupWell);
        coffee.AddModel("Surface", Crema, new(0, CoffeeDepth, 0), castsShadow: false);
        return cup.Add(new CoffeeProduct
        {
            coffeeMesh = coffee,
            coffeeCap = cup.AddModel("Lid", Props.CupLid, castsShadow: false),
            pathToMove = cup.Add(new PathFollower { Heading = Heading.Locked }),
            fillingSpeed = Balance.Refinery.FillTime,
        });
    }

    private static MeshRenderer AddBean(SceneObject bean, int area, float scale)
    {
        var random = Stage.Current.CosmeticRandom;
        bean.SetScale(scale);
        bean.LocalEuler = new Vector3(random.Between(-9, 9), random.Between(0, 360), random.Between(-9, 9));
        return bean.Add(new MeshRenderer(Bean) { Paint = Palette.Bean(area).Lighter(random.Between(0, 0.2f)), CastsShadow = false });
    }
}
