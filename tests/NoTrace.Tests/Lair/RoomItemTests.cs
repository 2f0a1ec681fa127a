/*
 * Plays the room scene, where furniture is bought by tapping price tags, and checks the model, the
 * tag, the wallet, the haptics and the store after a tap. The helpers find an item by its price
 * and its tag by the item's object name. A purchase writes the new balance and a 1 under the
 * item's own save key, which a second rig on the same folder reads back.
 */
using NoTrace.Content.Room;
using NoTrace.Game.Flow;
using NoTrace.Game.Room;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.Lair;

public class RoomItemTests
{
    static RoomItem[] Items(LairRig rig) => [.. rig.Host.Find("Flat/Room")!.GetComponentsInChildren<RoomItem>(includeInactive: true)];

    /// <summary>
    /// Works only while a single item has this price; a second one at the same price makes Single
    /// throw.
    /// </summary>
    static RoomItem Item(LairRig rig, int cost) => Items(rig).Single(i => i.Cost == cost);

    static SceneObject Tag(LairRig rig, RoomItem item) => rig.Host.Find("RoomUI/PriceTags/Tag_" + item.SceneObject.Name)!;

    static Color TagColour(LairRig rig, RoomItem item) => Tag(rig, item).GetComponent<Image>()!.Color;

    /// <summary>
    /// Ownership is read from what the player sees, the item's Model child, and not from the store.
    /// </summary>
    static bool Bought(RoomItem item) => item.SceneObject.Transform.Find("Model")!.SceneObject.ActiveSelf;

    /// <summary>
    /// Unlike the rig's TapWhenReady, this runs a fixed half second and does not ask whether the
    /// tag can be tapped.
    /// </summary>
    static void TapTag(LairRig rig, RoomItem item)
    {
        rig.Host.RunSeconds(0.5f);
        rig.Host.TapUi(Tag(rig, item));
    }

    [Fact]
    public void TappingAnItemWithExactlyItsPriceBuysItAndEveryOtherTagTurnsUnaffordable()
    {
        // 400 coins cover both the sofa and the cheap item, so their tags start in the same
        // colour; spending it all makes the cheap one too dear.
        using var rig = new LairRig(RoomSceneContent.SceneName, 400);
        var sofa = Item(rig, 400);
        var cheap = Item(rig, 100);
        var green = TagColour(rig, cheap);
        Assert.Equal(green, TagColour(rig, sofa));

        TapTag(rig, sofa);
        Assert.True(Bought(sofa));
        Assert.False(Tag(rig, sofa).ActiveSelf);
        Assert.Equal(0, RoomController.Instance!.MoneyCount);
        Assert.Equal(0, Preferences.GetInt(GameManager.P_MONEY));
        Assert.Equal(1, Preferences.GetInt(sofa._saveKey));
        Assert.Contains(HapticKind.Success, rig.Haptics.Played);
        // The colour of the other tags is read only after a further frame has run.
        rig.Host.Frame();
        Assert.NotEqual(green, TagColour(rig, cheap));

        // A bought item ignores taps; one too dear leaves everything as it was.
        rig.Haptics.Played.Clear();
        // The tap aims at the sofa in the scene, half a unit above its position, because its tag
        // is hidden by now.
        rig.Host.Tap(HeadlessHost.ScreenPoint(sofa.Transform.Position + new Vec3(0, 0.5f, 0)));
        Assert.Empty(rig.Haptics.Played);
        TapTag(rig, cheap);
        Assert.False(Bought(cheap));
        Assert.Equal([HapticKind.Failure], rig.Haptics.Played);
        Assert.Equal("Pop", rig.Host.Find("RoomUI/Wallet")!.GetComponent<Platform.Animation.Animator>()!.CurrentStateName);
        // Zero and negative sums are refused; taking away -5 would otherwise add coins.
        Assert.False(RoomController.Instance.TrySpendMoney(0));
        Assert.False(RoomController.Instance.TrySpendMoney(-5));
        Assert.Equal(0, RoomController.Instance.MoneyCount);
    }

    [Fact]
    public void ABoughtItemStaysBoughtAfterARestart()
    {
        var folder = TestFolders.New("room-");
        string key;
        // The block disposes the first host before the second one opens the same folder.
        using (var rig = new LairRig(folder, RoomSceneContent.SceneName, 150))
        {
            var plant = Item(rig, 150);
            key = plant._saveKey;
            TapTag(rig, plant);
            Assert.True(Bought(plant));
        }
        // With -1 the rig writes nothing to the store, so what is checked comes from the first
        // run; the rig also runs no frame, hence the one below.
        using var again = new LairRig(folder, RoomSceneContent.SceneName, -1);
        again.Host.Frame();
        var item = Items(again).Single(i => i._saveKey == key);
        Assert.True(Bought(item));
        Assert.False(Tag(again, item).ActiveSelf);
        Assert.Equal(0, RoomController.Instance!.MoneyCount);
        Assert.All(Items(again).Where(i => i != item), i => Assert.False(Bought(i)));
    }
}
