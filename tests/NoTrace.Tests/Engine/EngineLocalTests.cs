using NoTrace.Platform.Frame;

namespace NoTrace.Tests.Engine;

public class EngineLocalTests
{
    [Fact]
    public void EachEngineStartsWithItsOwnInitialValue()
    {
        var slot = new EngineLocal<List<int>>(() => [7]);
        using var first = TestScenes.Host();
        slot.Value.Add(8);
        using var second = TestScenes.Host();
        Assert.Equal([7], slot.Value);
        first.Engine.MakeCurrent();
        Assert.Equal([7, 8], slot.Value);
    }
}
