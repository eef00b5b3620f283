/*
 * Drives a scene through activation, loading, destruction and frame calls, and compares what its
 * behaviours report with the expected order. Probes write their wake, enable, start, disable and
 * destroy calls into Heard, while Hooks run a delegate given by the test. Changes made by a test
 * act either at once, such as SetActive, or at the next Step, such as starts, destruction and
 * scene loads, so the place of each Step matters. AssertHeard compares what came since its last
 * call.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void ActivationIsSynchronousAndPassesDownTheTree()
    {
        // Nothing wakes under a hidden parent. The object named off also has its own switch off,
        // so activating the parent leaves it silent throughout.
        var parent = Scene.AddChild(Probed("parent").Hidden().Holding(Probed("child"), Probed("off").Hidden()));
        AssertHeard();

        parent.SetActive(true);
        parent.SetActive(true);
        AssertHeard("parent wake", "parent enabled", "child wake", "child enabled");

        // Starts wait for the step, whereas the switches after it report at once. Switching back
        // on brings neither a second wake nor a second start.
        Step();
        parent.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        AssertHeard(
            "parent start",
            "child start",
            "parent disabled",
            "child disabled",
            "parent enabled",
            "child enabled"
        );
    }

    [Fact]
    public void TheTreeIsWalkedDepthFirstInTheOrderBuiltAndTheFindsSkipOnlyInactiveObjects()
    {
        var root = Scene.AddChild(
            Probed("a").Holding(Probed("b").Holding(Probed("c"), Probed("d").Hidden()), Probed("e"))
        );
        Scene.AddChild(Probed("f").Hidden().Holding(Probed("g")));

        // Walks from an object include the inactive d, but the scene-wide find leaves it out,
        // along with g, which is inactive only through its parent f.
        Assert.Equal(["a", "b", "c", "d", "e"], root.Tree().Select(each => each.Name));
        Assert.Equal(["a", "b", "c", "d", "e"], root.GetAllInTree<Probe>().Select(each => each.Owner.Name));
        Assert.Equal(["a", "b", "c", "e"], Scenes.FindAll<Probe>().Select(each => each.Owner.Name));
        // The out value tells whether a further active match exists beside the one returned.
        Assert.Equal("a", Scenes.FindFirst<Probe>(out var another)?.Owner.Name);
        Assert.True(another);

        root.SetActive(false);
        var only = Scene.AddChild(Probed("h"));
        Assert.Equal("h", Scenes.FindFirst<Probe>(out another)?.Owner.Name);
        Assert.False(another);
        only.SetActive(false);
        Assert.Null(Scenes.FindFirst<Probe>(out another));
        Assert.False(another);
    }

    [Fact]
    public void ChildrenKeepTheirOrderAndPlacesThroughAddsMovesAndRemovalsPastTheirFirstRoom()
    {
        var (parent, other) = (Scene.AddChild(new SceneObject("parent")), Scene.AddChild(new SceneObject("other")));
        var all = Enumerable.Range(0, 11).Select(i => parent.AddChild(new SceneObject($"c{i}"))).ToList();
        List<string> expected = [.. all.Select(child => child.Name)];
        // Repeats the move on a plain list. The expected place is given separately because indexes
        // are clamped: int.MaxValue lands at 10, the last of eleven places, and -2 at 0.
        void Move(int child, int to, int expectedAt)
        {
            all[child].SetSiblingIndex(to);
            expected.Remove(all[child].Name);
            expected.Insert(expectedAt, all[child].Name);
        }

        Move(3, 0, 0);
        Move(0, int.MaxValue, 10);
        Move(7, -2, 0);
        Move(9, 5, 5);
        // Adding a child that already has a parent moves it, so c4 leaves its place here and later
        // comes back at the end.
        other.AddChild(all[4]);
        expected.Remove("c4");
        other.AddChild(all[10]);
        expected.Remove("c10");
        parent.AddChild(all[4]);
        expected.Add("c4");

        // The numbers now run 7, 3, 1, 2, 9, 5, 6, 8, 0, 4, which makes ten children.
        Assert.Equal(expected, parent.Children.Select(child => child.Name));
        Assert.Equal(expected.Count, parent.Children.Count);
        Assert.Equal(expected[^1], parent.Children[^1].Name);
        Assert.Equal(["c10"], other.Children.Select(child => child.Name));
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.Children[expected.Count]);
        // Each child knows its own place: moving one to where it stands changes nothing.
        foreach (var child in parent.Children.ToList())
            child.SetSiblingIndex(parent.Children.ToList().IndexOf(child));
        Assert.Equal(expected, parent.Children.Select(child => child.Name));
    }

    [Fact]
    public void EveryWakeOfALoadedScenePrecedesEveryStartEvenWhenOneLeavesTheScene()
    {
        SceneObject? kept = null;
        // The first probe makes its owner persistent during its own wake, before b has woken. It
        // must still get its start, and only after b's wake.
        Load(scene => scene.Holding(kept = Probed("a", KeepOnWake), Probed("b")));
        AssertHeard("a wake", "a enabled", "b wake", "b enabled", "a start", "b start");

        Time.Scale = 0;
        // The load waits for the step. Then b goes with the old scene, a stays because it is
        // persistent, and the time scale keeps its zero.
        Scenes.Load("Test");
        Scenes.Register("Test", _ => { });
        AssertHeard();
        Step();
        AssertHeard("b disabled", "b destroyed");
        Assert.True(kept?.IsActive);
        Assert.Equal(0, Time.Scale);
        // Loading a scene does not take a persistent object away, so the test destroys it itself.
        kept?.Destroy();

        static void KeepOnWake(string what, Probe probe)
        {
            if (what == "wake")
                probe.Owner.MakePersistent();
        }
    }

    [Fact]
    public void AnInstanceOutlastsDeactivationAndReadsNullFromTheEndOfItsLastFrame()
    {
        var owner = Scene.AddChild(Probed("shared"));
        owner.Get<Probe>()?.Publish();
        owner.SetActive(false);
        owner.Destroy();
        // Neither deactivation nor Destroy clears the instance at once; it reads null after the
        // step that carries out the destruction.
        Assert.NotNull(Probe.instance);

        Step();
        Assert.Null(Probe.instance);
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void ABackgroundLoadWaitsUntilItIsAllowed()
    {
        Scenes.Register("Next", _ => { });
        var load = Scenes.LoadInBackground("Next");
        // Held back, the load stops at SceneLoad.Ready and the old scene stays current however
        // many steps pass. One step after permission completes it.
        load.AllowActivation = false;
        Step(30);
        Assert.Equal(("Test", SceneLoad.Ready), (Scene.Name, load.Progress));

        load.AllowActivation = true;
        Step();
        Assert.Equal(("Next", true), (Scene.Name, load.IsDone));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        // Placed first, so its exception comes before the other behaviour's turn and would silence
        // it if it ended the frame.
        Scene.Place(new Hooks { EachFrame = () => throw new InvalidOperationException() });
        Scene.Place(new Hooks { EachFrame = () => Heard.Add("ran") });
        Step();
        AssertHeard("ran");
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void ACrowdIsCalledOnceAFrameInOrderAndOneSwitchedOffDuringTheFrameIsPassedOver()
    {
        // More behaviours than a crowd needs before its calls fetch ahead.
        const int Count = 5000,
            SwitchedOff = 4321;
        var (called, armed) = (new List<int>(), false);
        var crowd = new Hooks[Count];
        for (var i = 0; i < Count; i++)
        {
            // A copy for each pass: the closures would otherwise share i and all record its final
            // value, 5000.
            var index = i;
            crowd[i] = new Hooks
            {
                EachFrame = () =>
                {
                    called.Add(index);
                    if (armed && index == 10)
                        crowd[SwitchedOff].Enabled = false;
                },
            };
            Scene.Place(crowd[i]);
        }
        // The first step calls the whole crowd with the switch unarmed. In the second, behaviour
        // 10 disables 4321 well before its turn, so 4999 indexes remain, still ascending.
        Step();
        (called, armed) = ([], true);

        Step();
        Assert.Equal(Enumerable.Range(0, Count).Where(i => i != SwitchedOff), called);
    }

    [Fact]
    public void AListenerLetsGoOfTheMethodOfABehaviourOnceItIsDestroyedAndOfNothingElse()
    {
        var (gone, replaced, kept) = (Scene.Place(new Hooks()), Scene.Place(new Hooks()), Scene.Place(new Hooks()));
        Action<bool> lambda = _ => { };
        var (ofGone, ofReplaced, ofLambda) = (
            new Listener<Action<bool>>(gone.SetActive),
            new Listener<Action<bool>>(replaced.SetActive),
            new Listener<Action<bool>>(lambda)
        );
        // The listener must now follow kept instead. If it still watched the old target,
        // destroying that one would wrongly clear this callback.
        ofReplaced.Callback = kept.SetActive;

        gone.Owner.Destroy();
        replaced.Owner.Destroy();
        Step();
        Assert.Null(ofGone.Callback);
        // Naming kept.SetActive again makes a new delegate, so this compares by target and method;
        // the lambda below is compared by reference.
        Assert.Equal<Action<bool>>(kept.SetActive, ofReplaced.Callback);
        Assert.Same(lambda, ofLambda.Callback);

        // A method of a behaviour already destroyed is not held even when assigned afterwards.
        ofLambda.Callback = gone.SetActive;
        Assert.Null(ofLambda.Callback);
    }

    [Fact]
    public void AGoneSceneCanBeCollectedBeforeTheNextIsBuilt()
    {
        // Lets the two triggers of BusyScene, made with 1 and 2, touch, so that a contact exists
        // when the scene goes.
        Physics.LetMeet(1, 2);
        var gone = BusyScene();
        Step(2);
        // Stays null if Emptied is never raised, and the final assertion fails on null as well as
        // on false.
        bool? collected = null;
        void Collect()
        {
            GC.Collect();
            collected = !gone.IsAlive;
        }
        Scenes.Emptied += Collect;
        try
        {
            Load(_ => { });
        }
        finally
        {
            // The event outlives the test, so a handler left on it would also run during later
            // loads.
            Scenes.Emptied -= Collect;
        }
        Assert.True(collected);
    }

    // Apart, so that no local of the test holds the scene: touching triggers, a routine that waits and a tween.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference BusyScene()
    {
        var waiter = new Hooks();
        var piece = new SceneObject("piece").With(new CircleTrigger(1, 0.5f)).With(waiter);
        Scene.Holding(piece, new SceneObject("other").With(new CircleTrigger(2, 0.5f)));
        waiter.StartRoutine(Forever());
        Tween.Scale(piece, 2, 10);
        return new WeakReference(Scene);

        static IEnumerator<Wait> Forever()
        {
            // Cannot run out during the test, so the routine is still waiting when its scene is
            // replaced.
            yield return Wait.Seconds(float.MaxValue);
        }
    }
}
