/*
 * Starts the game on a played data folder in which something has been spoilt, and checks that the
 * player's record survives. StartOn lays out the files of the shared _played folder and then lets
 * the test tamper with them, before the game reads them. _played also knows what the record should
 * hold and checks it afterwards.
 */
namespace Rivetmoor.Tests.Journeys;

public sealed class DamagedFileJourneys
{
    private static readonly PlayedFolder _played = new();

    [Theory]
    [InlineData(FileDamage.Truncated)]
    [InlineData(FileDamage.Empty)]
    [InlineData(FileDamage.Garbled)]
    public void No_damaged_file_stops_the_game_or_costs_the_record(FileDamage damage)
    {
        // One seeded source serves the whole loop, so the damage to a file depends on those before
        // it, and a rerun repeats it.
        var dice = new RandomSource(1);
        foreach (string file in _played.Files)
        {
            // A new game for each file, with just that one damaged.
            using var game = StartOn(folder => damage.ApplyTo(folder.PathOf(file), dice));

            // The boards are read only when they are looked at.
            game.Run(0.3f).PressKey(Key.Escape).Run(0.3f);
            GameEvents.Send("Goto Ranking");
            _played.CheckRecordIn(game.Step(5).Bench.Data);
        }
    }

    /// <summary>One wrong letter leaves these files well-formed.</summary>
    [Theory]
    [InlineData("Player.json", "\"tutorialStatus\"", "\"tutorialStatvs\"")]
    [InlineData("Player.json", "\"sourceScouting\":\"", "\"sourceScouting\":\"\uFFFD")]
    [InlineData("accounts.json", "\"owner\": \"Mechanic", "\"owner\": \"Mechanik")]
    [InlineData("accounts.json", "\"owner\": \"Mechanic", "\"owner\": \"Mech/nic")]
    [InlineData("accounts.json", "\"owner\":", "\"ownes\":")]
    public void Nor_does_one_wrong_letter(string name, string sound, string garbled)
    {
        string file = _played.Files.Single(path => Path.GetFileName(path) == name);

        using var game = StartOn(folder => folder.WriteText(file, Replace(folder.ReadText(file), sound, garbled)));

        _played.CheckRecordIn(game.Step(5).Bench.Data);
    }

    [Fact]
    public void A_change_that_cannot_be_told_from_an_edit_is_played_but_the_saved_record_is_kept()
    {
        string? saved = null;
        // The sound text is caught inside the call, before the edit, to compare with the copy the
        // game puts aside.
        using var game = StartOn(folder => folder.WriteText(
            _played.RecordFile, Replace(saved = folder.ReadText(_played.RecordFile), "\"battlesWon\":0", "\"battlesWon\":8")));

        Assert.Equal(8, game.Restart().Record.battlesWon.Value);
        Assert.Equal(saved, game.Bench.Data.ReadText(game.RecordFile(".before-change")));
    }

    [Fact]
    public void Killing_the_real_executable_while_it_saves_does_not_cost_the_record()
    {
        using var trials = new ExecutableTrials(seed: 1);
        trials.KillWhileSaving(kills: 2);
    }

    private static Playtest StartOn(Action<DataFolder> tamper) => Playtest.Start(seed: 2, new Save(Prepare: bench =>
    {
        // The files must be laid out first, or they would overwrite the damage.
        _played.LayOut(bench.Data);
        tamper(bench.Data);
    }));

    private static string Replace(string? text, string sound, string garbled)
    {
        // If the text were missing, Replace would change nothing and the test would pass on an
        // undamaged file.
        Assert.Contains(sound, text);
        return text!.Replace(sound, garbled);
    }
}
