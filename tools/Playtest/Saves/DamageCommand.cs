/*
 * Runs trials that harm the game's saves or their folder, and turns the tally into an exit code.
 * Create declares the command and hands its filter to Run, which pulls cases from Trials one at a
 * time, runs those whose names match and counts a case that throws as a fault. FileTrials crosses
 * the Files table with damage to bytes, damage to values and six moments of the tutorial, while
 * OddFiles and FolderTrials add cases of their own.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace BeanToCup.Playtest;

/// <summary>Damages each saved file in turn, and checks that the game starts, spares the other files and can be played on.</summary>
internal static class DamageCommand
{
    private const string BothPreferences = $"{Preferences.FileName}+{Preferences.SpareFileName}";

    /// <summary>
    /// A key names the file to damage, or several joined by '+' that are damaged together. The
    /// value takes the whole bytes of a file and returns the damage to its contents, which for the
    /// pair is none.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], IEnumerable<Damage>>> Files = new()
    {
        [GameManager.FileName] = ValueDamage.ToRecord<GameData>,
        ["earningUpgradeValues"] = ValueDamage.ToRecord<EarningUpgradeValues>,
        ["speedUpgradeValues"] = ValueDamage.ToRecord<SpeedUpgradeValues>,
        ["hireUpgradeValues"] = ValueDamage.ToRecord<HireUpgradeValues>,
        [AreaManager.FileName] = ValueDamage.ToRecord<AreaDataManager>,
        ["RefineryDataRefinery"] = ValueDamage.ToRecord<RefineryData>,
        [CustomManagerData.CommonFileName] = ValueDamage.ToRecord<ProductionManager[]>,
        [CustomManagerData.EpicFileName] = ValueDamage.ToRecord<ProductionManager[]>,
        [MissionManager.FileName] = ValueDamage.ToRecord<MissionList>,
        [TutorialManager.FileName] = ValueDamage.ToRecord<TutorialData>,
        [FirebaseAbTesting.FileName] = ValueDamage.ToRecord<FireBaseGameData>,
        [Preferences.FileName] = ValueDamage.ToPreferences,
        [BothPreferences] = _ => [],
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the cases whose names match this", HelpName = "REGEX" };
        var command = new Command("damage", "Damage each saved file in turn, and play on") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        var (count, faults) = (0, 0);
        // The sequence is lazy, so a case runs before the next is made. The filter spares a case
        // its own launch, but the late game and the tutorial saves are still played to build the
        // names.
        foreach (var trial in Trials().Where(trial => Regex.IsMatch(trial.Name, only)))
        {
            count++;
            try
            {
                trial.Run();
            }
            catch (Exception failure)
            {
                faults++;
                Console.WriteLine($"{trial.Name}: {failure.GetBaseException().Message}");
            }
        }

        Console.WriteLine($"{count - faults} of {count} cases passed.");
        return faults == 0 ? 0 : 1;
    }

    private static IEnumerable<(string Name, Action Run)> Trials()
    {
        // Played once and shared: the trials copy it into folders of their own and leave it
        // unchanged.
        var late = FolderCopy.OfLateGame();
        foreach (var trial in FileTrials(late))
            yield return (trial.Name, trial.Run);
        foreach (var trial in OddFiles.Trials(late))
            yield return trial;
        foreach (var trial in FolderTrials.Trials(late))
            yield return trial;
    }

    private static IEnumerable<DamageTrial> FileTrials(FolderCopy late)
    {
        foreach (var names in Files.Keys.Select(key => key.Split('+')))
        {
            // For a pair, the damage is made from the first file's bytes and then written to both.
            // The 13 keys and 8 kinds of damage give 104 cases.
            foreach (var damage in Damage.ToBytes(late[names[0]]))
                yield return new DamageTrial("late game", late, names, damage);
        }

        // An unreadable file counts as none, so losing each is enough here.
        foreach (var (moment, saves) in TutorialMoments())
        {
            foreach (var key in Files.Keys)
                yield return new DamageTrial(moment, saves, key.Split('+'), Damage.Missing);
        }

        foreach (var (key, damages) in Files)
        {
            // The key is passed unsplit, which works because the pair's entry yields no damage. A
            // joined key that did yield some would have to be split here first.
            foreach (var damage in damages(late[key.Split('+')[0]]))
                yield return new DamageTrial("values", late, [key], damage);
        }
    }

    private static IEnumerable<(string Name, FolderCopy Saves)> TutorialMoments()
    {
        yield return At<TapTapTutorial>(step => step.IsRunning);
        yield return At<ForkliftTutorial>(step => step.IsShown);
        yield return At<FirstOutputUnlockTutorial>(step => step.IsShown);
        yield return At<ChestBoxTutorial>(step => step.IsShown);
        yield return At<ManagerHireTutorial>(step => step.IsShown);
        yield return At<ManagerIntroTutorial>(step => step.IsShown);

        // Plays a new game until the step is reached and then quits, so the saves are those of a
        // player who left at that point.
        static (string, FolderCopy) At<T>(Func<T, bool> isReached)
            where T : class => ($"during {typeof(T).Name}", FolderCopy.After(game =>
            {
                game.Launch();
                game.FollowTutorial(until: () => isReached(game.Find<T>()));
            }));
    }
}
