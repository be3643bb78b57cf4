namespace Rivetmoor.Tests;

/// <summary>Hand-made models with round numbers, and bare popups, for tests of the rules.</summary>
internal static class Samples
{
    public static Part Part(int price = 1000, float durability = 1f, Rarity rarity = Rarity.Common, bool premium = false) => new()
    {
        price = new(price),
        durability = new(durability),
        rarity = new(rarity),
        genuiness = new(premium ? PartGenuiness.Premium : PartGenuiness.Normal),
    };

    /// <summary>A tank with one position per part, named by its index. Hull parts are in the fixed group.</summary>
    public static Tank Tank(params IEnumerable<Part> parts) => new()
    {
        parts = [.. parts],
        AssignedModelsCache = parts.Index().ToDictionary(
            entry => $"{entry.Index}",
            entry => new Tank.AssignedModelInfo(
                0, entry.Item, entry.Index, entry.Item.isHull.Value ? "_N" : "_K1", entry.Item.rarity.Value)),
    };

    public static Part Hull(float durability = 1f)
    {
        var hull = Part(durability: durability);
        hull.isHull.Value = true;
        return hull;
    }

    public static T First<T>()
        where T : Model => ModelManager.Instance.GetModels<T>().First();

    /// <summary>The least total fame of that level.</summary>
    public static int FameOf(int level) => Enumerable.Range(1, level - 1).Sum(FameLevelCalculator.Instance.GetRequiredFame);

    public static Save AtLevel(int level) =>
        Saves.AfterTutorial.WithBarePopups().With(record => record.fame.Value = FameOf(level));

    public static int AchievementProgress(this Playtest game, ProgressType counted) =>
        game.Record.achievements.Single(goal => goal.progressType == counted).currentValue.Value;

    /// <summary>Replaces the popups that the services fill by ones without a layout.</summary>
    public static Save WithBarePopups(this Save save) => save with
    {
        Prepare = save.Prepare + (bench => bench.Host.Options.Assets
            .AddTemplate(Popups.AssetFolder + LevelUpService.PopupName, BarePopup)
            .AddTemplate(Popups.AssetFolder + MonthlyCardService.PopupName, BarePopup)),
    };

    /// <summary>Presses a button of the popup on the screen, and lets it close.</summary>
    public static Playtest Answer(this Playtest game, int button)
    {
        Assert.NotNull(Popups.VisibleQueued);
        Popups.VisibleQueued.Buttons[button].Press();
        return game.Run(0.5f);
    }

    private static Node BarePopup()
    {
        var root = new Node();
        var popup = root.Add(new Popup());
        for (int index = 0; index < 5; index++)
        {
            popup.Labels.Add(root.AddChild(new Node()).Add(new Label()));
            popup.Images.Add(root.AddChild(new Node()));
            popup.AddButton(root.AddChild(new Node()).Add(new Button()));
        }

        return root;
    }
}
