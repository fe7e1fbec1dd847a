namespace BeanToCup.Content;

/// <summary>Templates of the beans and cups that pass through the refinery.</summary>
public static class Goods
{
    private const float BeanScale = 1.8f;
    private const float CupScale = 1.45f;

    /// <summary>The lowest point inside a cup. Coffee that is scaled about it stays against the cup's wall as it rises.</summary>
    private static readonly Vector3 CupWell = new(0, 0.31f, 0);

    public static StorageCoffeeBean PileBean(int area)
    {
        var bean = new SceneObject("Bean");
        return bean.Add(new StorageCoffeeBean { id = (byte)area, meshRenderer = AddBean(bean, area) });
    }

    public static InputCoffeeBean BeltBean(int area)
    {
        var bean = new SceneObject("Bean");
        return bean.Add(new InputCoffeeBean { meshRenderer = AddBean(bean, area), spline = bean.Add(new PathFollower { Heading = Heading.Locked }) });
    }

    public static CoffeeProduct Cup(int area)
    {
        var cup = new SceneObject("Cup") { LocalScale = new(CupScale) };
        cup.Add(new MeshRenderer(Props.EmptyCup) { Paint = Palette.Bean(area), CastsShadow = false });
        var coffee = cup.AddChild("Coffee", CupWell);
        coffee.AddChild("Surface", -CupWell with { Y = 0.02f - CupWell.Y }).Add(new MeshRenderer(Props.CupCoffee) { CastsShadow = false });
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
        bean.LocalEuler = new Vector3(random.Between(-20, 20), random.Between(0, 360), random.Between(0, 360));
        return bean.Add(new MeshRenderer(Props.Bean) { Paint = Palette.Bean(area).Darker(random.Between(0, 0.15f)), CastsShadow = false });
    }
}
