/*
 * Fills the asset store with the device templates and holds the table that sorts their names into
 * kinds. Register calls the content classes' factory methods one after another and hands each
 * resulting Template to Add, which stores it under the folder prefix plus the template's own name.
 * Kinds holds bare names without that prefix, so the table and the store are tied together only by
 * matching strings. A lookup by path can succeed only after Register has run on that store.
 */
using NoTrace.Platform.Assets;

namespace NoTrace.Content.Devices;

/// <summary>The device templates under "Devices/", grouped by kind for the level shells' pools.</summary>
public static class DeviceContent
{
    public const string Folder = "Devices/";

    /// <summary>The mark a lid shows over a part it could not close on.</summary>
    public const string ExclamationMarkPath = Folder + "ExclamationMark";

    /// <summary>Each device kind with its interchangeable variants, in pool order.</summary>
    public static readonly string[][] Kinds =
    [
        ["Freezer", "Locker"],
        ["Shredder", "ShredderWithBox"],
        ["Turbine", "TurbineJet"],
        ["Extruder", "ExtruderCanner"],
        ["Aquarium", "AquariumReef"],
        ["ToxicBarrel", "ToxicVat", "IceBarrel"],
        ["Oven", "OvenStove"],
        ["SausageMachine", "SausageStuffer"],
        ["Crocodile", "CrocodileOld"],
        ["CorpseTable", "MortuaryDrawer"],
        ["Packer", "PackerSide"],
        ["ConcreteMixer", "MixerTruck"],
        ["FerrisWheel", "FairgroundWheel"],
        ["MeatHook", "ChainHoist"],
        ["Cannon", "CircusCannon"],
        ["Baloons"],
        ["Car", "Van"],
        ["Taxi", "Minicab"],
        ["WashingMachine", "Dryer"],
        ["Wheelchair", "Stretcher"],
        ["Dumpster", "RecyclingBin"],
        ["Canalization", "StormDrain"],
    ];

    /// <summary>
    /// Adding a device takes two edits: a call here, and its template name in Kinds under the right
    /// kind. The order of the calls need not follow Kinds, whose own order is the pool order; Van,
    /// for one, is registered well after Car.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        // Registered by its full path constant and left out of Kinds, since it is an effect and
        // not a device that a level could draw.
        assets.RegisterTemplate(ExclamationMarkPath, ExclamationMarkContent.Create());
        Add(assets, FreezerContent.Freezer());
        Add(assets, FreezerContent.Locker());
        Add(assets, ShredderContent.Plain());
        Add(assets, ShredderContent.Boxed());
        Add(assets, TurbineContent.Turbine());
        Add(assets, TurbineContent.Jet());
        Add(assets, ExtruderContent.Extruder());
        Add(assets, ExtruderContent.Canner());
        Add(assets, CorpseTableContent.CorpseTable());
        Add(assets, PackerContent.Packer());
        Add(assets, PackerContent.PackerSide());
        Add(assets, ConcreteMixerContent.ConcreteMixer());
        Add(assets, FerrisWheelContent.FerrisWheel());
        Add(assets, MeatHookContent.MeatHook());
        Add(assets, CannonContent.Cannon());
        Add(assets, BaloonsContent.Baloons());
        Add(assets, AquariumContent.Tank());
        Add(assets, AquariumContent.Reef());
        Add(assets, ToxicBarrelContent.Barrel());
        Add(assets, ToxicBarrelContent.Vat());
        Add(assets, ToxicBarrelContent.Frozen());
        Add(assets, OvenContent.Oven());
        Add(assets, OvenContent.Stove());
        Add(assets, SausageMachineContent.Grinder());
        Add(assets, SausageMachineContent.Stuffer());
        Add(assets, CrocodileContent.Crocodile());
        Add(assets, CrocodileContent.Alligator());
        Add(assets, CarContent.Car());
        Add(assets, TaxiContent.Taxi());
        Add(assets, WashingMachineContent.WashingMachine());
        Add(assets, WheelchairContent.Wheelchair());
        Add(assets, DumpsterContent.Dumpster());
        Add(assets, CanalizationContent.Canalization());
        Add(assets, CarContent.Van());
        Add(assets, TaxiContent.Minicab());
        Add(assets, WashingMachineContent.Dryer());
        Add(assets, WheelchairContent.Stretcher());
        Add(assets, DumpsterContent.RecyclingBin());
        Add(assets, CanalizationContent.StormDrain());
        Add(assets, FerrisWheelContent.FairgroundWheel());
        Add(assets, CannonContent.CircusCannon());
        Add(assets, ConcreteMixerContent.MixerTruck());
        Add(assets, MeatHookContent.ChainHoist());
        Add(assets, CorpseTableContent.MortuaryDrawer());
    }

    /// <summary>
    /// The key comes from the template's Name, not from the factory method's:
    /// DumpsterContent.RecyclingBin() names its template "RecyclingBin", so it lands at
    /// "Devices/RecyclingBin". Renaming a template therefore moves its path, and its entry in Kinds
    /// must change with it.
    /// </summary>
    static void Add(AssetStore assets, Template template) => assets.RegisterTemplate(Folder + template.Name, template);
}
