/*
 * Checks the game's real content catalog: the paint groups and prices of each tank, the pictures
 * and textures of each paint, and the ids of a few models. The tests read models through
 * ModelManager.Instance and touch the host only to build and dispose of it.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Tests;

public sealed class PaintTests : IDisposable
{
    private readonly TestHost _bench = new(GameContent.CreateCatalog());

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Every_tank_has_a_free_group_and_paints_that_pay_for_themselves()
    {
        Assert.All(ModelManager.Instance.GetModels<Tank>(), tank =>
        {
            var groups = ModelManager.Instance.GetModels<PaintingGroup>().Where(group => group.IsForTank(tank)).ToList();
            int value = tank.AssignedModelsCache.Values.Sum(slot => slot.PartModel.price.Value);
            Assert.InRange(groups.Count, 4, 9);
            Assert.Single(groups, group => group.metadata.Required.unlockedByDefault.Value);
            // The value a paint adds must exceed one and a half times its price. On a tank worth
            // 10000, a multiplier of 1.2 adds 2000, so the paint may cost at most 1333.
            Assert.All(
                groups.SelectMany(group => group.paintings).Where(paint => paint.moneyType.Value == MoneyType.Cash),
                paint => Assert.True((paint.multiplier.Value - 1) * value > paint.price.Value * 1.5f, paint.name));
        });
    }

    [Fact]
    public void Every_paint_has_a_picture_and_a_texture_for_each_target_that_tanks_use()
    {
        // The targets come from the material of each tank surface, so a surface given a new target
        // makes the textures for it compulsory in each paint and group.
        var targets = Enum.GetValues<TankSurface>()
            .Select(surface => (PaintingTarget)TankMaterials.Create(surface).GetFloat(PartProperties.PaintingTarget))
            .Where(target => target != PaintingTarget.None).ToList();
        foreach (var paint in ModelManager.Instance.GetModels<BasicPaint>())
        {
            var group = paint.FindPaintingGroup();
            var metadata = group.metadata.Required;
            Assert.All([paint.uiImage, metadata.uiImage, metadata.uiLockedImage], image =>
                Assert.True(Assets.Exists(image.Value!.Name)));
            // Nothing is asserted on the result; a map fails here only when its lookup or its
            // loading throws.
            Assert.All(
                targets.SelectMany(target =>
                    new[] { paint.albedoMapsSAR[target], group.normalMapsSAR[target], group.mixMapsSAR[target] }),
                map => Assets.Load<Texture>(map.AssetId));
        }
    }

    /// <summary>
    /// Both renumbering and renaming one of these models fails the test.
    /// </summary>
    [Theory]
    [InlineData(3003, "Parade")]
    [InlineData(3101, "Pipit Mk II Olive drab")]
    [InlineData(3636, "Adder Midnight")]
    public void The_ids_that_saves_hold_stay_put(int id, string name) =>
        Assert.Equal(name, ModelManager.Instance.GetModel<Model>(id)?.name);
}
