/*
 * Runs the devices that consume parts, namely aquariums, ovens, sausage machines and acid barrels,
 * and checks what they count, when they win and what they leave behind. DropItems hangs three
 * items over the device's drop point and starts gameplay, after which gravity and the device do
 * the rest and the tests wait on its state. Barrels need their lid back in its seat besides the
 * dissolved parts, so several tests place the lid directly and ask the seat or the barrel about
 * it. Others follow a single part through burning, being eaten or breaking the ice.
 */
using NoTrace.Content.Body;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class MeltingDeviceTests
{
    static readonly string[] Items = ["Items/Box", "Items/Bag", "Items/Phone"];

    /// <summary>Drops the items one above another over the device's drop point and switches the device on.</summary>
    static PartOfBody[] DropItems(DeviceScene scene)
    {
        var over = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        var parts = new PartOfBody[Items.Length];
        // Items start 1.2, 2.0 and 2.8 above the drop point, so they fall in one after another,
        // the first of Items lowest.
        for (int i = 0; i < Items.Length; i++) parts[i] = scene.AddPart(Items[i], over + new Vec3(0f, 1.2f + i * 0.8f, 0f));
        scene.StartGameplay();
        return parts;
    }

    [Theory]
    [InlineData("Aquarium")]
    [InlineData("AquariumReef")]
    [InlineData("Oven")]
    [InlineData("OvenStove")]
    [InlineData("SausageMachine")]
    [InlineData("SausageStuffer")]
    public void EveryPartDroppedInIsCountedAndTheWinFollows(string device)
    {
        using var scene = new DeviceScene(device);
        var parts = DropItems(scene);
        scene.Host.RunUntil(() => scene.Device.IsBodyHiddenTrigger, 8f, "every part is consumed and the win holds");
        // The win may come while a part is still on its way out, so one that is marked for
        // destruction counts as consumed.
        Assert.All(parts, p => Assert.True(p.IsDestroyed || p.IsAboutToDestroy));
    }

    [Theory]
    [InlineData("ToxicBarrel")]
    [InlineData("ToxicVat")]
    [InlineData("IceBarrel")]
    public void TheBarrelIsWonOnlyOnceThePartsHaveDissolvedAndTheLidIsBackInItsSeat(string device)
    {
        using var scene = new DeviceScene(device);
        var barrel = (ToxicBarrel)scene.Device;
        var seat = barrel.GetComponent<CapSeat>()!;
        var boiled = false;
        // Subscribed before the items fall, since the event may be raised as soon as the first one
        // enters the zone.
        barrel.boilingZone.notEmptyEvent.Subscribe(() => boiled = true);
        DropItems(scene);
        scene.Host.RunUntil(() => barrel.partsMelted == Items.Length, 5f, "the parts dissolve in the acid");
        Assert.True(boiled, "the acid boiled while something lay in it");
        // All three parts are dissolved but the lid is off. The extra second gives a win that
        // ignored the lid time to show itself.
        scene.Host.RunSeconds(1f);
        Assert.False(barrel.IsBodyHiddenTrigger);

        // The lid let go just over the opening drops into its seat, exactly.
        barrel.cap.Transform.LocalPosition = seat.seatPosition + new Vec3(0.3f, 0.3f, -0.2f);
        scene.Host.RunUntil(() => barrel.IsBodyHiddenTrigger, 3f, "the lid is caught and the win holds");
        Assert.True(seat.IsSeated);
        Assert.Equal(0, barrel.meltingZone.ignoredPart!.IsAboutToDestroy ? 1 : 0);
    }

    // Offsets from the seat in units of its catch radius across and up, and of its catch depth down.
    [Theory]
    [InlineData(0.99f, 0f, 0f, true)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0.6f, -0.99f, 0f, true)]
    [InlineData(0f, -1.01f, 0f, false)]
    [InlineData(0f, 0f, 0.99f, true)]
    [InlineData(0f, 0f, 1.01f, false)]
    public void TheLidSeatCatchesALidOverTheOpeningOrInsideAndNoFurther(float across, float down, float up, bool caught)
    {
        using var scene = new DeviceScene("ToxicBarrel");
        var seat = scene.Device.GetComponent<CapSeat>()!;
        // The factors 0.6 and 0.8 spread the sideways offset over x and z without changing its
        // length, as 0.36 + 0.64 = 1. With across = 0.99 the lid is therefore 0.99 of the radius
        // away, and a test of x or z alone would not do. Downwards the limit is catchDepth,
        // upwards it is catchRadius.
        var offset = new Vec3(across * seat.catchRadius * 0.6f, down * seat.catchDepth + up * seat.catchRadius, across * seat.catchRadius * 0.8f);
        Assert.Equal(caught, seat.Catches(seat.seatPosition + offset));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.0115f, true)]
    [InlineData(0.0116f, false)]
    [InlineData(0.02f, false)]
    public void TheLidCountsAsBackOnlyWithinAHundredthOfItsPlace(float off, bool back)
    {
        // The limit lies between 0.0115, which still counts as back, and 0.0116, which does not.
        using var scene = new DeviceScene("ToxicBarrel");
        var barrel = (ToxicBarrel)scene.Device;
        // A kinematic body is not moved by gravity or contacts, so the offset set next is the one
        // IsCapBack measures.
        barrel.cap.GetComponent<Platform.Physics.Rigidbody>()!.IsKinematic = true;
        barrel.cap.Transform.LocalPosition = barrel.targetCapRelativePosition + new Vec3(off, 0f, 0f);
        Assert.Equal(back, barrel.IsCapBack);
    }

    [Fact]
    public void TheAcidLeavesTheBarrelsOwnLidAlone()
    {
        using var scene = new DeviceScene("ToxicBarrel");
        var barrel = (ToxicBarrel)scene.Device;
        var lid = barrel.cap.GetComponent<PartOfBody>()!;
        scene.StartGameplay();
        // Dropped into the acid, off its seat's reach, the lid lies in it and stays.
        barrel.GetComponent<CapSeat>()!.catchDepth = 0f;
        // With the catch depth at zero, a lid 0.3 below its place is out of the seat's reach and
        // stays in the acid instead of being pulled back.
        barrel.cap.Transform.LocalPosition = barrel.targetCapRelativePosition + new Vec3(0f, -0.3f, 0f);
        scene.Host.RunSeconds(1.5f);
        Assert.False(lid.IsDestroyed);
        Assert.False(lid.IsAboutToDestroy);
        Assert.Equal(0, barrel.partsMelted);
    }

    [Fact]
    public void APartInTheOvenBurnsForTwoSecondsFromItsFirstTouchOnceAndItsFireGoesWithTheFlames()
    {
        using var scene = new DeviceScene("Oven");
        var oven = (Oven)scene.Device;
        var part = DropItems(scene)[0];
        scene.Host.RunUntil(() => part.IsAboutToDestroy, 3f, "the first part touches the fire");
        // The part is marked at its first touch, so the burn is timed from here, give or take 0.05
        // s for the frame steps.
        double touched = Platform.Frame.Time.GameTime;
        var fire = scene.Host.Find("BurningPart Box")!;
        Assert.True(part.HasCircle, "a burning part can still be moved");
        scene.Host.RunUntil(() => oven.incCount > 0, 3f, "the part burns out");
        Assert.InRange(Platform.Frame.Time.GameTime - touched, Oven.BurnSeconds - 0.05, Oven.BurnSeconds + 0.05);
        // The part goes on touching the fire while it burns, yet it must be counted once.
        Assert.Equal(1, oven.incCount);
        Assert.True(part.IsDestroyed);
        // The fire outlives its part: it is still there when the part is destroyed and goes within
        // the next second.
        Assert.False(fire.IsDestroyed);
        scene.Host.RunSeconds(1f);
        Assert.True(fire.IsDestroyed, "the fire is gone once its last flames are");
        // One line is expected for each item, so a part that was given a second fire would raise
        // the count above three.
        Assert.Equal(Items.Length, scene.Host.Engine.Log.Lines.Count(l => l == "Set target"));
    }

    [Fact]
    public void AFireWhoseOvenGoesBeforeThePartHasBurntStillGoesWithItsFlames()
    {
        using var scene = new DeviceScene("Oven");
        var part = DropItems(scene)[0];
        scene.Host.RunUntil(() => part.IsAboutToDestroy, 3f, "the first part touches the fire");
        var fire = scene.Host.Find("BurningPart Box")!;
        // The crime scene is taken down mid-burn, as when the countdown ends.
        scene.Device.SceneObject.Destroy();
        // With both oven and part gone, nothing is left to end the burn for the fire, which has to
        // finish on its own within the burn time and one second more.
        part.SceneObject.Destroy();
        scene.Host.RunSeconds(Oven.BurnSeconds + 1f);
        Assert.True(fire.IsDestroyed, "the fire would follow its lost part and log every frame for ever");
    }

    /// <summary>
    /// The rows fit 1 - |d - 1| / 2, held at 0 from below, where d is the height over the bubbles.
    /// For d = 0.5 that is 1 - 0.25 = 0.75, and for d = 5 it would be -1, so 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1.5f, 0.75f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(5f, 0f)]
    public void TheFishAreLivelierAsTheCarriedPartNearsAUnitOverTheBubbles(float aboveBubbles, float power) =>
        Assert.Equal(power, Aquarium.PowerAt(10f + aboveBubbles, 10f), 4);

    [Fact]
    public void EatingATorsoPushesItsNeighboursDownOnceAndLeavesASplashInItsColour()
    {
        using var scene = new DeviceScene("Aquarium");
        var aquarium = (Aquarium)scene.Device;
        scene.StartGameplay();
        var body = Assets.Instantiate(Ragdolls.Folder + 0, scene.CrimeScene.Transform)!.GetComponent<BodyRoot>()!;
        body.Transform.Position = aquarium.meltZone.Transform.Position + new Vec3(0f, 2f, 0f);
        body.Initialize();
        body.OnCrimeSceneStarted();
        var torso = body.parts.First(p => p.SceneObject.Name == "Spine");
        Assert.NotEmpty(torso.childParts);
        // Neighbours are the torso's child parts and its parent, if it has one.
        int neighbours = torso.childParts.Count + (torso.parentPart is null ? 0 : 1);
        scene.Host.RunUntil(() => torso.IsDestroyed, 5f, "the torso is eaten");
        // This has to be read in the frame the torso goes, because the list is emptied within the
        // next three. It is a lower bound, so entries from other parts do no harm.
        Assert.True(aquarium.partsToPushDown.Count >= neighbours, "the torso's neighbours wait for their push");
        scene.Host.Frames(3);
        Assert.Empty(aquarium.partsToPushDown);
        Assert.NotNull(aquarium.Transform.Find("UnderwaterCloud"));
    }

    [Fact]
    public void TheIceOverTheAcidBreaksUnderTheFirstPartWhichThenDissolves()
    {
        using var scene = new DeviceScene("IceBarrel");
        var barrel = (ToxicBarrel)scene.Device;
        var ice = barrel.GetComponentInChildren<Ice>()!;
        DropItems(scene);
        scene.Host.RunUntil(() => barrel.partsMelted == Items.Length, 5f, "the parts break through the ice and dissolve");
        // Broken ice must stop blocking parts as well as vanish, so both its collider and its
        // alpha are checked.
        Assert.False(ice.meshCollider!.Enabled);
        Assert.Equal(0f, ice._ice.Color.A);
    }

    // Where a part is let go once the ice has broken, in the drum's own units: on the ramp's top at the
    // front rim (it slid back down the ramp while the acid stopped at the rim), and over the drum's middle.
    [Theory]
    [InlineData(0.95f, -0.85f)]
    [InlineData(0.5f, 0f)]
    public void APartCarriedToTheIceBarrelOnceTheIceIsBrokenDissolves(float up, float along)
    {
        using var scene = new DeviceScene("IceBarrel");
        var barrel = (ToxicBarrel)scene.Device;
        // The first part starts right over the barrel to break the ice, while the second waits
        // outside at z = -3 until it is dragged in.
        var first = scene.AddPart("Items/Box", barrel.Transform.Position + new Vec3(0f, 1.5f, 0f));
        var part = scene.AddPart("Items/Phone", barrel.Transform.Position + new Vec3(0.5f, 0.1f, -3f));
        scene.StartGameplay();
        scene.Host.RunUntil(() => first.IsDestroyed, 3f, "the first part breaks the ice and dissolves");
        // TransformPoint turns the drum's own units into a world position, so the target keeps its
        // place on the drum whatever the drum's position, turn or scale.
        var to = BodyScene.ScreenOf(barrel.Transform.TransformPoint(new Vec3(0f, up, along)));
        scene.Host.Drag(BodyScene.CircleOf(part.SceneObject), to, 0.5f, holdSeconds: 0.5f);
        scene.Host.RunUntil(() => part.IsDestroyed, 2f, "the part let go there dissolves");
        Assert.Equal(2, barrel.partsMelted);
    }
}
