/*
 * Sets up the traffic and the customer manager, then registers the pool's groups of cars, people
 * and trucks. The pool gets factories, not finished objects: each call builds one hidden object
 * with its components and takes the next number from a counter, which picks its look. Cars of both
 * kinds share one counter, and so do people of both kinds. The three zones must be built before
 * Build runs, as it reads the stalls at once and the factories call the cafe and the dock. One
 * emoji manager serves both kinds of customer.
 */
namespace BeanToCup.Content;

/// <summary>Joins the zones' paths and templates into the customer manager, its pools and its emojis.</summary>
internal static class Customers
{
    private const int EffectsPerEmoji = 8;
    private const byte PreparedCars = 2;
    private const byte PreparedPeople = 8;

    /// <summary>
    /// Life and Size have equal bounds, so emojis do not vary. The size grows from nothing in the
    /// first 0.08 of the life, swells by up to a quarter for a moment, and shrinks away from 0.88
    /// on, so that the face neither appears nor vanishes at full size.
    /// </summary>
    private static readonly ParticleStyle Emoji = new()
    {
        Burst = 1,
        Life = (2.2f, 2.2f),
        Size = (2.3f, 2.3f),
        Velocity = new(0, 2.2f, 0),
        Drag = 2,
        FollowsOwner = true,
        SizeOverLife = static age =>
            (Motion.Rise(age, 0, 0.08f) + (0.25f * Motion.Hold(age, 0.03f, 0.19f, 0.08f))) * (1 - Motion.Rise(age, 0.88f, 1)),
    };

    public static void Build(SceneObject root, ObjectPool pool, TakeAwayZone takeAway, CafeZone cafe, DockZone dock)
    {
        var emojis = Emojis(root.AddChild("EmojiManager"));
        root.AddChild("Traffic").Add(new Traffic());
        root.AddChild("CustomerManager").Add(new CustomerManager
        {
            queuePath = [.. takeAway.Stalls.Select(stall => stall.Walks)],
            genericCustomerQueue = [.. takeAway.Stalls.Select(stall => stall.Counter)],
            pathToMove = new VehiclesPath
            {
                parkingCarPath = [.. CarParkPlan.Slots.Select(CarParkPlan.WayIn)],
                cafeCarsPath = CafePlan.Road,
                loadingTruckPath = DockPlan.Approach,
            },
            delay = Balance.Customers.ParkingGap,
            emojiWaitingTime = Balance.Customers.FirstPatience,
        });

        // Every copy gets the next look, whichever template it comes from.
        var (cars, people, trucks) = (0, 0, 0);
        Car CafeCar() => NewCar(cars++, Car.DropOffWaypoint);
        // The slot is fixed when the factory is made, but the number is taken only when it runs,
        // so numbers follow the order in which cars are built.
        Func<Car> CarForSlot(int slot) => () => ParkingCar(slot, cars++);
        Func<BasePool> TruckInPaint(int paint) => () => dock.NewTruck(paint, trucks++);
        // One template for each slot, as a car carries its own slot's ways back and out. They keep
        // the order of Slots, as parkingCarPath does, so an index means the same slot in both.
        pool.AddGroup(PoolType.ParkingCars, 1, CarParkPlan.Slots.Select(CarForSlot));
        // These templates are one factory repeated, so the cars differ only by the number they
        // draw.
        pool.AddGroup(PoolType.CafeCars, PreparedCars, Enumerable.Repeat(CafeCar, CustomerManager.CafeCarTemplates));
        pool.AddGroup(PoolType.Area0Customer, PreparedPeople, () => TakeAwayCustomer(emojis, people++));
        pool.AddGroup(PoolType.Area1Customer, PreparedPeople, () => cafe.NewGuest(emojis, people++));
        pool.AddGroup(PoolType.LoadingTruck, PreparedCars, Enumerable.Range(0, CustomerManager.TruckTemplates).Select(TruckInPaint));
    }

    private static EmojiManager Emojis(SceneObject owner)
    {
        // Makes EffectsPerEmoji effects for each face, side by side in the array: three happy
        // faces give 24 effects and two angry ones 16.
        ParticleEffect[] Set(params Icon[] faces) =>
            [.. faces.SelectMany(face => Enumerable.Range(0, EffectsPerEmoji).Select(_ => owner.AddEffect(Emoji with { Sprite = face })))];

        return owner.Add(new EmojiManager
        {
            happyParticles = Set(Icons.EmojiHappy, Icons.EmojiLove, Icons.ThumbUp),
            angryParticles = Set(Icons.EmojiAngry, Icons.EmojiSad),
        });
    }

    /// <summary>
    /// The follower comes first because both the motorist and the car steer through it. Without
    /// stopsAt the motorist has no waypoint to stop at, as for parking cars.
    /// </summary>
    private static Car NewCar(int number, int? stopsAt = null)
    {
        var owner = new SceneObject("Car").Hidden();
        var follower = owner.Add(new PathFollower { TurnSpeed = float.PositiveInfinity, Tilts = true });
        Cars.AddBody(owner, number);
        owner.Add(new Motorist(follower, Cars.Length, Cars.Width) { StopsAt = stopsAt });
        return owner.Add(new Car { pathToMove = follower, speed = Balance.Customers.CarSpeed });
    }

    /// <summary>
    /// The slot's paths are set here for good, so a car made for one slot cannot serve another.
    /// </summary>
    private static Car ParkingCar(int slot, int number)
    {
        var car = NewCar(number);
        (car.reversePath, car.goingPath) = (CarParkPlan.WayBack(slot), CarParkPlan.WayOut(slot));
        if (slot == CustomerManager.BasementSlot)
            Basement.Admit(car.Owner);
        return car;
    }

    private static CustomerArea1 TakeAwayCustomer(EmojiManager emojis, int number)
    {
        var owner = new SceneObject("Customer").Hidden();
        var body = owner.AddChild("Body");
        var person = new Person(body, Outfits.Customer(number));
        var cup = person.CarryPoint.AddModel("Cup", Props.Cup).Hidden();
        var customer = owner.Add(new CustomerArea1
        {
            speed = Balance.Customers.WalkingSpeed,
            animator = person.Animator,
            pathFollower = owner.Add(new PathFollower()),
            emojiManager = emojis,
            coffeeCup = cup,
        });
        // The look gets the renderer of the same cup that the customer holds as coffeeCup, so both
        // act on one model.
        body.Add(new TakeAwayLook(customer, cup.Require<MeshRenderer>()));
        return customer;
    }
}
