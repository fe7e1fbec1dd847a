/*
 * Puts together Outfit records from the meshes of Hair, Hats, FaceWear and Clothes, for Person to
 * dress a body with. Each kind of person has a method that takes a number, and Pick turns that
 * number into an entry of each list by remainder. There is no randomness or stored state, so equal
 * arguments give equal looks. Hats go with ShortHair or Hair.Short, because fuller styles would
 * show through them.
 */
namespace BeanToCup.Content;

/// <summary>The people of the site. A number picks one of many of a kind, always the same for the same number.</summary>
public static class Outfits
{
    // The lengths of these lists share no factor where it can be helped, so that it is long before two people look alike.
    private static readonly Color[] Skins = [Outfit.FairSkin, Outfit.BrownSkin, Outfit.TanSkin, Outfit.FairSkin, Outfit.DarkSkin];
    /// <summary>
    /// The order matters. With six entries, odd numbers get Long, Bun or Ponytail and even ones
    /// Short, Quiff or Curly, so Customer's skirts, which fall on odd numbers, come with the first
    /// three.
    /// </summary>
    private static readonly Mesh[] Styles = [Hair.Short, Hair.Long, Hair.Quiff, Hair.Bun, Hair.Curly, Hair.Ponytail];
    /// <summary>
    /// Black and Brown stand twice to make them more common, as FairSkin does among the skins.
    /// </summary>
    private static readonly Color[] HairColors = [Hair.Brown, Hair.Black, Hair.Blond, Hair.Ginger, Hair.Black, Hair.Brown, Hair.Grey];
    private static readonly Color[] Trousers = Colors(0x3c5a99, 0x3a3f4d, 0xc9a66b, 0x5f87c7);
    private static readonly Color[] Shirts =
        Colors(0xff6b6b, 0x54a0ff, 0xffd23f, 0x2ed3a3, 0xff8fc7, 0xff9f43, 0x9b7bf2, 0xf7f4ea, 0x7ed957, 0x35c4e8, 0xe8505b);

    public static Outfit Visitor { get; } = new()
    {
        Skin = Outfit.TanSkin,
        Shirt = Color.Hex(0x7b3fc4),
        Trousers = Color.Hex(0x4d2585),
        Gloves = Palette.White,
        Head = [new(Hair.Short, Hair.Grey), new(Hats.TopHat, Color.Hex(0x9b5de5)), new(FaceWear.Moustache, Palette.White)],
        Body = [new(Clothes.Suit, Palette.Golden), new(Clothes.Cape, Palette.Close)],
    };

    /// <summary>
    /// The remainder by 8 chooses the kind of dress, the lists its colours. Number 12 gives 4, a
    /// cap: tan skin, the second shirt, brown short hair, and a cap in the sixth shirt colour.
    /// </summary>
    public static Outfit Customer(int number)
    {
        var outfit = new Outfit { Skin = Pick(Skins, number), Shirt = Pick(Shirts, number), Trousers = Pick(Trousers, number) };
        // Four places further on in a list of 11 different colours, the accent cannot match the
        // shirt.
        var (hair, accent) = (new Wear(Pick(Styles, number), Pick(HairColors, number)), Pick(Shirts, number + 4));
        // Under a skirt the trousers take the skin's colour, so the legs look bare. The cap
        // replaces the picked style with short hair, and 0, 5 and 7 fall through to hair alone.
        return (number % 8) switch
        {
            1 or 3 => outfit with { Head = [hair], Body = [new(Clothes.Skirt, accent)], Trousers = outfit.Skin },
            2 => outfit with { Head = [hair, new(FaceWear.Glasses, Palette.Ink)] },
            4 => outfit with { Head = [ShortHair(number), new(Hats.Cap, accent)] },
            6 => outfit with { Head = [hair], Body = [new(Clothes.Scarf, accent)] },
            _ => outfit with { Head = [hair] },
        };
    }

    /// <summary>
    /// Areas 1 to 3 have their own dress, and any other area gets straw hat and dungarees. Only
    /// there does the shirt keep the bean's colour. Area 1 has no hair, since the hood takes its
    /// place.
    /// </summary>
    public static Outfit FieldWorker(int area, int number = 0)
    {
        var worker = new Outfit { Skin = Pick(Skins, number), Shirt = Palette.Bean(area) };
        return area switch
        {
            1 => worker with
            {
                Shirt = Palette.Earn,
                Gloves = Palette.Bean(area),
                Head = [new(Hats.Hood, Palette.Earn)],
                Body = [new(Clothes.Coat, Palette.Earn), new(Clothes.Scarf, Palette.Bean(area))],
            },
            2 => worker with
            {
                Shirt = Color.Hex(0x27406e),
                Sleeves = Palette.Earn,
                Trousers = Color.Hex(0x27406e),
                HasFlippers = true,
                Head = [ShortHair(number), new(FaceWear.DivingMask, Palette.Earn)],
                Body = [new(Clothes.AirTank, Palette.Golden)],
            },
            3 => worker with
            {
                Shirt = Palette.White,
                Gloves = Palette.Golden,
                Head = [ShortHair(number), new(Hats.Cap, Palette.Bean(area))],
                Body = [new(Clothes.Apron, Palette.Bean(area))],
            },
            _ => worker with
            {
                Trousers = Color.Hex(0x3f7fd6),
                Head = [ShortHair(number), new(Hats.Straw, Palette.Bean(area))],
                Body = [new(Clothes.Dungarees, Color.Hex(0x3f7fd6))],
            },
        };
    }

    public static Outfit Barista(Color color, int number = 0) => new()
    {
        Skin = Pick(Skins, number),
        Trousers = Palette.Belt,
        Head = [ShortHair(number), new(Hats.Cap, color)],
        Body = [new(Clothes.Apron, color)],
    };

    /// <summary>
    /// Clothes.Suit makes the shirt read as a jacket, so white sleeves turn it into a waistcoat.
    /// Only the skin depends on the number.
    /// </summary>
    public static Outfit Waiter(Color color, int number = 0) => new()
    {
        Skin = Pick(Skins, number),
        Shirt = Palette.Belt,
        Sleeves = Palette.White,
        Trousers = Palette.Rubber,
        Head = [new(Hair.Short, Palette.Bark), new(Hats.Beret, color)],
        Body = [new(Clothes.Suit, Palette.Close)],
    };

    public static Outfit Driver(int number = 0) => new()
    {
        Skin = Pick(Skins, number),
        Shirt = Palette.Speed,
        Head = [ShortHair(number), new(Hats.HardHat, Palette.Golden)],
        Body = [new(Clothes.Dungarees, Palette.Earn)],
    };

    private static Wear ShortHair(int number) => new(Hair.Short, Pick(HairColors, number));

    /// <summary>
    /// Wraps round the list: 7 in a list of 5 gives entry 2. The number must not be negative, as
    /// its remainder could be negative too and fall outside the array.
    /// </summary>
    private static T Pick<T>(T[] choices, int number) => choices[number % choices.Length];

    private static Color[] Colors(params uint[] values) => [.. values.Select(Color.Hex)];
}
