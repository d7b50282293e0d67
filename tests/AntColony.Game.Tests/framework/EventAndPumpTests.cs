/*
 * Checks what happens when listeners, providers and callbacks change the very collection that is
 * calling them, and how the object pool hands out and takes back its items. Most checks let the
 * callbacks append letters to one string, so that a single comparison covers who was called, how
 * often and in what order. The event bus is a shared singleton and is used inside Sandbox.Run,
 * while the pump and the pool are created fresh in their tests.
 */
namespace AntColony.Game.Tests.Framework;

public sealed class EventAndPumpTests
{
    /// <summary>
    /// The first broadcast gives O11: Twice is registered two times and is still called for both,
    /// although Once has just removed one of them. The second gives 2L, from the one Twice that is
    /// left and the newly added Late. A key without listeners passes quietly.
    /// </summary>
    [Fact]
    public void ABroadcastReachesTheListenersItBeganWith() => Sandbox.Run(() =>
    {
        var bus = EventManager.Instance;
        var heard = "";
        void Twice(object[] data) => heard += data[0];
        void Late(object[] data) => heard += "L";
        void Once(object[] data)
        {
            heard += "O";
            bus.RemoveListener("key", Once);
            bus.RemoveListener("key", Twice);
            bus.AddListener("key", Late);
        }

        bus.AddListener("key", Once);
        bus.AddListener("key", Twice);
        bus.AddListener("key", Twice);
        bus.Notify("key", 1);
        bus.Notify("key", 2);
        bus.Notify("unheard");

        Assert.Equal("O112L", heard);
    });

    /// <summary>
    /// A second provider is refused with an error and the first goes on answering, 4 + 1 = 5.
    /// Removal goes by the key alone: the lambda passed here was never registered, yet the query
    /// then returns null and logs the second error.
    /// </summary>
    [Fact]
    public void AQueryHasOneProviderAndComplainsWithoutIt() => Sandbox.Run(() =>
    {
        var bus = EventManager.Instance;
        bus.AddCall("key", data => (int)data[0] + 1);
        bus.AddCall("key", _ => -1);
        Assert.Equal(5, bus.Call<int>("key", 4));

        bus.RemoveCall("key", _ => null);
        Assert.Null(bus.Call("key"));
        Assert.Equal(
            ["call add repeat name by key", "call nothing whitout name = key"], Sandbox.TakeErrors().Select(entry => entry.Text));
    });

    [Fact]
    public void NoSingletonIsMadeAfterQuitting() => Sandbox.Run(() =>
    {
        var bus = EventManager.Instance;
        Stage.Quit();

        Assert.Null(EventManager.UnlessQuitting);
        Assert.Same(bus, EventManager.Instance);
        Assert.Empty(Stage.Roots);
    });

    /// <summary>
    /// The first pass gives 12R: Second still runs although First removed it, and only once
    /// although it was added twice. The second gives RA: Restarted keeps its place ahead of Added,
    /// which was queued before it was put back.
    /// </summary>
    [Fact]
    public void ThePumpDefersChangesMadeDuringAPass()
    {
        var pump = new UpdateManager();
        var calls = "";
        void Second(float dt) => calls += "2";
        void Added(float dt) => calls += "A";
        void Restarted(float dt) => calls += "R";
        void First(float dt)
        {
            calls += "1";
            pump.RemoveUpdateCallBack(First);
            pump.RemoveUpdateCallBack(Second);
            pump.AddUpdateCallBack(Added);

            // As a component does that is disabled and enabled again: it goes on being called.
            pump.RemoveUpdateCallBack(Restarted);
            pump.AddUpdateCallBack(Restarted);
        }

        pump.AddUpdateCallBack(First);
        pump.AddUpdateCallBack(Second);
        pump.AddUpdateCallBack(Second);
        pump.AddUpdateCallBack(Restarted);
        pump.RunUpdateCallBack(0);
        pump.RunUpdateCallBack(0);

        Assert.Equal("12RRA", calls);
    }

    /// <summary>
    /// A batch of two makes 1 and 2 and hands out the newest first; the third Pop finds the pool
    /// empty, makes 3 and 4 and returns 4. Recycling 1 twice stores it once, beside the 3 that was
    /// never taken.
    /// </summary>
    [Fact]
    public void APoolRefillsInBatchesAndHoldsAnObjectOnce()
    {
        int made = 0;
        var pool = new ObjectPool<int>(2, () => ++made, item => item);
        Assert.Equal([2, 1, 4], [pool.Pop(), pool.Pop(), pool.Pop()]);

        pool.Recycle(1);
        pool.Recycle(1);
        List<int> held = [];
        pool.Destroy(held.Add);
        Assert.Equal([1, 3], held);
    }
}
