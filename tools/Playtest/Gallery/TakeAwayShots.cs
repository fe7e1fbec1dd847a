/*
 * Follows the take-away counters from locked to sold out within a single game, so each picture
 * depends on the lanes opened, the coffee brewed and the time watched before it.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class TakeAwayShots : Topic
{
    private static readonly Vector3 Whole = new(-47, 0, 26);
    private static readonly Vector3 FirstStall = new(-31, 0, 4);

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        LookAt(Whole, 30);
        Shoot("locked");

        game.OpenCounters(0);
        LookAt(FirstStall, 24);
        Strip("opening", frames: 6, interval: 0.1f);
        game.Brew(area: 0, cups: 40);
        Watch(24);
        LookAt(Whole, 30);
        Shoot("first-use");
        LookAt(FirstStall, Site.MinZoom);
        Strip("serving", frames: 6, interval: 0.5f);

        // Opening a lane also opens the areas up to its own, so this unlocks areas 1 to 3 as well.
        game.OpenCounters(1, 2, 3);
        // Four refills with 20 s after each give 80 s of trade before the next pictures.
        for (var round = 0; round < 4; round++)
        {
            game.StockCounters();
            Watch(20);
        }

        LookAt(Whole, 30);
        Shoot("full");
        LookAt(new(-46, 0, 8), Site.MinZoom);
        Shoot("stalls");
        LookAt(new(-42, 0, 43), Site.MinZoom);
        Shoot("car-park");
        LookAt(new(-40, 0, 45), 28);
        Strip("traffic", frames: 9, interval: 0.6f);

        // The counters are not stocked by hand again, so they have 150 s to run down.
        Watch(150);
        LookAt(new(-46, 0, 14), 20);
        Shoot("sold-out");
    }
}
