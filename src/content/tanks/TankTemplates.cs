/*
 * Registers one Tank template per design with its names, pictures and asset references, and leaves
 * the two part caches to FillCaches, which runs later through AfterLoad and reads the Part
 * templates from the same loader.
 */
namespace Rivetmoor.Content.Tanks;

/// <summary>Makes each tank's template from its design, without modelling anything.</summary>
public static class TankTemplates
{
    public static void AddTo(TemplateLoader templates)
    {
        foreach (var design in TankDesigns.All)
        {
            var tank = templates.Add(design.Id, design.Name, new Tank
            {
                tankName = new(design.Name),
                icon = new(TankPictures.Rusty(design)),
                cleanIcon = new(TankPictures.Clean(design)),
                prefab = new(design.WorkshopAsset),
                prefabBattle = new(design.BattleAsset),
            });
            // FillCaches looks up Part templates by name, so it is postponed instead of relying on
            // their being registered already.
            templates.AfterLoad(() => FillCaches(tank, design, templates));
        }
    }

    private static void FillCaches(Tank tank, TankDesign design, TemplateLoader templates)
    {
        foreach (var group in design.Groups)
        {
            foreach (var slot in group.Slots)
            {
                var part = templates.Get<Part>(slot.Part.ToString());
                tank.AssignedModelsCache.Add(slot.Name,
                    new(slot.PartId, part, design.NumberOf(slot), group.Name, part.rarity.Value));
            }
        }

        // Slots that share a PartId become one entry, whose names keep the order of design.Slots.
        tank.ModelPartsCache =
            design.Slots.GroupBy(slot => slot.PartId, slot => slot.Name).ToDictionary(kind => kind.Key, kind => kind.ToList());
    }
}
