/*
 * Films two forklifts on their rounds, one with golden stock, then follows forklift 0 to the
 * refinery and shoots it asleep.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class ForkliftShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        game.OpenAreas(1);
        game.AreaStorage(0).Fill(6);
        game.AreaStorage(1).Fill(6, isGolden: true);
        LookAt(new Vector3(-37, 0, -42), 24);
        Strip("round", frames: 12, interval: 2.4f, wholeWindow: true);

        var forklift = game.Forklift(0);
        game.AreaStorage(0).Fill(6);
        game.WaitUntil(() => forklift.spline.Path == forklift.forkliftPath.pathToRefinery);
        // Waiting for the refinery path first matters, because a forklift standing still elsewhere
        // would also pass this test.
        game.WaitUntil(() => !forklift.spline.IsUnderWay);
        forklift.Sleep();
        LookAt(forklift.Owner.Position, 20);
        Strip("unloading", frames: 9, interval: 0.55f);

        game.WaitUntil(() => forklift.IsSleep);
        // The position is read again, since the forklift may have moved since the last aim.
        LookAt(forklift.Owner.Position, Site.MinZoom);
        Watch(2.5f);
        Shoot("asleep");
    }
}
