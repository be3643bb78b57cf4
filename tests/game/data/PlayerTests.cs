/*
 * Checks the player's record from loading to the parts and cards it holds. The loading and level
 * tests build a Player around a hand-made record, while the reset and card tests start a full
 * game, because they go through services that share the current record. OneRecord stands between
 * the two worlds of storage and player: it hands over a prepared record and notes whether one was
 * stored.
 */
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// The last three rows sit on the borders of the migration: 70,854 fame still gives
    /// PremiumChainDone, and one more gives Finished. Any row saved before FinishedOld starts over,
    /// losing its 35,000 fame.
    /// </summary>
    [Theory]
    [InlineData(TutorialStatus.None, 35000, TutorialStatus.None, 0)]
    [InlineData(TutorialStatus.FirstTankSold, 35000, TutorialStatus.None, 0)]
    [InlineData(TutorialStatus.InitialChainStarted, 35000, TutorialStatus.None, 0)]
    [InlineData(TutorialStatus.FinishedOld, 15840, TutorialStatus.InitialChainDone, 15840)]
    [InlineData(TutorialStatus.FinishedOld, 70854, TutorialStatus.PremiumChainDone, 70854)]
    [InlineData(TutorialStatus.FinishedOld, 70855, TutorialStatus.Finished, 70855)]
    public void A_loaded_record_is_kept_migrated_or_started_over(
        TutorialStatus saved, int fame, TutorialStatus status, int fameAfter)
    {
        using var bench = new TestHost(Content.GameContent.CreateCatalog());
        var player = Player.Instance;
        var storage = new OneRecord(new Data.Player { tutorialStatus = new(saved), fame = new(fame), watchedAds = [1, 2, 3] });
        player.DataStorage = storage;
        player.Load();

        Assert.Equal((status, fameAfter), (player.Model.tutorialStatus.Value, player.Model.fame.Value));
        // The record was saved with three entries, so loading has to lengthen a short list to
        // nine, also when the rest is kept.
        Assert.Equal(9, player.Model.watchedAds.Count);
        Assert.Equal(status == TutorialStatus.None, storage.WasWritten);
    }

    /// <summary>
    /// Levels 14 and 15 differ only in the tools on offer: an owner of Epic is offered nothing
    /// better until 15 opens Legendary.
    /// </summary>
    [Theory]
    [InlineData(6, Tools.Common, false, 3, Tools.Rare)]
    [InlineData(7, Tools.Rare, true, 6, Tools.Rare)]
    [InlineData(10, Tools.Rare, false, 4, Tools.Epic)]
    [InlineData(14, Tools.Epic, false, 4, Tools.Epic)]
    [InlineData(15, Tools.Epic, false, 4, Tools.Legendary)]
    public void Slots_and_tools_follow_the_level(int level, Tools owned, bool premium, int slots, Tools available)
    {
        var player = new Player { Model = new Data.Player { boughtTankSlots = new(1), isPremium = new(premium) } };
        player.Model.fame.Value = Samples.FameOf(level);
        player.Model.tools.Value = owned;
        Assert.Equal((slots, available), (player.TotalTankSlots, player.HighestAvailableTools.Value));
    }

    [Fact]
    public void After_a_reset_every_service_works_on_the_new_record()
    {
        using var game = Playtest.Start(1, Samples.AtLevel(8));
        NavBarAlerts.Add("Ranking");
        // The property is fetched before the reset, so the later check shows that observers who
        // already hold it see the alert go out.
        var dot = NavBarAlerts.GetProperty("Ranking");

        Player.Instance.ResetRecord();
        // Fame is raised only after the services have had time to take up the new record. A
        // service still listening to the old one would miss this level-up and queue no popup.
        game.Run(1.1f).Record.fame.Value += Samples.FameOf(2);

        Assert.False(dot.Value);
        Assert.True(Popups.IsQueued(LevelUpService.PopupName));
        Assert.Equal(3, game.Record.scoutings.Count);
        Assert.NotEmpty(game.Record.dailyMissions);
        Assert.Equal(3061, game.AchievementProgress(ProgressType.GainedFame));
    }

    /// <summary>
    /// In the first row the stack of 2 takes one card and the stack of 1 takes two, which leaves
    /// one for a new stack: 3, 3, 1. The last row shows that a stack above three is left alone and
    /// that a remainder of five stays in one stack.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 4, new[] { 3, 3, 1 })]
    [InlineData(new[] { 1, 2 }, 1, new[] { 1, 3 })]
    [InlineData(new[] { 1, 2 }, 3, new[] { 3, 3 })]
    [InlineData(new[] { 4 }, 5, new[] { 4, 5 })]
    public void New_cards_fill_the_fullest_stacks_first(int[] held, int added, int[] expected)
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var (cards, part) = (CardManager.Instance, ModelManager.Instantiate(Samples.First<Part>()));
        game.Record.cards.AddRange(held.Select(count => cards.Make(part, count)));
        cards.Add(cards.Make(part, added));
        Assert.Equal(expected, game.Record.cards.Select(stack => stack.count.Value));
    }

    [Fact]
    public void Three_cards_make_one_premium_part_which_the_inventory_holds_once()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var (cards, inventory, template) = (CardManager.Instance, InventoryManager.Instance, Samples.First<Part>());
        var (full, partial) = (cards.Make(template, 3), cards.Make(template, 2));
        // The partial stack comes first, so Get must choose by count and not by position.
        game.Record.cards = [partial, full];
        // A count other than 1 on the template shows that the consumed part gets its own count
        // instead of inheriting this one.
        template.count.Value = 4;
        Assert.Equal((full, partial, 5), (cards.Get(template), cards.GetIncoming(template), cards.CountCard(template)));

        var part = cards.Consume(full);
        Assert.Equal((true, 1), (part.IsPremium, part.count.Value));
        Assert.Equal([partial], game.Record.cards);
        Assert.Throws<InvalidOperationException>(() => cards.Consume(partial));
        Assert.Equal((true, false), (inventory.ReturnPart(part), inventory.ReturnPart(part)));
        Assert.Equal((true, false), (inventory.TakePart(part), inventory.TakePart(part)));
    }

    private sealed class OneRecord(Data.Player record) : DataStorage.IDataStorage
    {
        public bool WasWritten { get; private set; }

        /// <summary>
        /// Answers within the call and ignores the id and the default, so Load has its record by
        /// the time it returns.
        /// </summary>
        public void Provide(string id, Action<Model?>? onComplete, Model defaultModel) => onComplete?.Invoke(record);

        /// <summary>
        /// The assignment is also the result, so each store reports success.
        /// </summary>
        public bool Store(string id, Model? data) => WasWritten = true;
    }
}
