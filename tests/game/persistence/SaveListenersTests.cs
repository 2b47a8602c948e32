namespace Tinsel.Tests;

/// <summary>The save events' own list of handlers, which must call as a delegate's list would.</summary>
public class SaveListenersTests
{
    [Fact]
    public void Handlers_are_called_in_order_from_the_list_as_it_stood_and_a_removal_takes_the_last_equal_run()
    {
        var listeners = new SaveListeners();
        List<string> called = [];
        SaveController.Save a = _ => called.Add("a");
        SaveController.Save b = _ => called.Add("b");
        SaveController.Save c = null!;
        // One that, while raised, takes itself and the next away and adds another: this raise still calls them all.
        c = _ =>
        {
            called.Add("c");
            listeners.Remove(c);
            listeners.Remove(b);
            listeners.Add(a);
        };

        listeners.Add(a);
        listeners.Add(c);
        listeners.Add(b);
        listeners.Add(a + b);
        listeners.Raise(null!);
        Assert.Equal("a c b a b", string.Join(' ', called));

        called.Clear();
        listeners.Raise(null!);
        Assert.Equal("a b a a", string.Join(' ', called));

        // As with a delegate, a run is taken away only whole, and the last one that matches goes.
        listeners.Remove(b + a);
        called.Clear();
        listeners.Raise(null!);
        Assert.Equal("a a", string.Join(' ', called));
        listeners.Remove(a);
        listeners.Remove(a);
        listeners.Remove(a);
        Assert.Empty(listeners);
    }

    [Fact]
    public void One_that_throws_stops_the_rest_and_the_list_can_still_change_afterwards()
    {
        var listeners = new SaveListeners();
        List<string> called = [];
        SaveController.Save fails = _ => throw new InvalidOperationException();
        SaveController.Save after = _ => called.Add("after");
        listeners.Add(fails);
        listeners.Add(after);

        Assert.Throws<InvalidOperationException>(() => listeners.Raise(null!));
        Assert.Empty(called);
        listeners.Remove(fails);
        listeners.Raise(null!);
        Assert.Equal(["after"], called);
    }
}
