/*
 * Checks that an EngineLocal slot holds a separate value per engine: changes made under the first
 * host are hidden while the second is current, and return with MakeCurrent.
 */
using NoTrace.Platform.Frame;

namespace NoTrace.Tests.Engine;

public class EngineLocalTests
{
    [Fact]
    public void EachEngineStartsWithItsOwnInitialValueInEachSlot()
    {
        var slot = new EngineLocal<List<int>>(() => [7]);
        var count = new EngineLocal<int>(() => 3);
        using var first = TestScenes.Host();
        slot.Value.Add(8);
        count.Value = 4;
        using var second = TestScenes.Host();
        Assert.Equal([7], slot.Value);
        Assert.Equal(3, count.Value);
        first.Engine.MakeCurrent();
        Assert.Equal([7, 8], slot.Value);
        Assert.Equal(4, count.Value);
    }
}
