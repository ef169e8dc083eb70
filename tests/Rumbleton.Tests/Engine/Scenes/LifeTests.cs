/*
 * Checks the life of scene objects: the order of callbacks, errors in them, copying, unset
 * references, scenes and parenting. A Witness passes the name of each callback to a delegate,
 * which a test uses to record it in calls or to throw. A Holder carries the kinds of member that
 * copying and the check for unset references must deal with. The tests act on the scene, step the
 * game where needed, and compare the record or the objects.
 */
namespace Rumbleton.Tests.Engine.Scenes;

public class LifeTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_only_once_active_and_then_lives_in_order()
    {
        var thing = new SceneObject("Thing", new Witness { Calls = calls.Add }) { Active = false };
        using var game = Bare.Launch(thing);
        Assert.Empty(calls);

        thing.Active = true;
        game.Step();
        thing.Destroy();
        // Destroy does not take effect at once: the object still exists here, and is gone only
        // after the frames that follow.
        Assert.True(thing.Exists());
        game.Step(2);

        Assert.False(thing.Exists());
        Assert.Equal(["created", "enabled", "start", "update", "update", "disabled", "destroyed"], calls);
    }

    [Fact]
    public void Starts_run_in_their_declared_order_and_otherwise_in_the_order_of_the_scene()
    {
        // Notes the name at the start callback and an empty string at the others, which the
        // assertion filters out.
        SceneObject Starter(string name, int order) =>
            new(name, new Witness { Order = order, Calls = call => calls.Add(call == "start" ? name : "") });

        // No step is needed, as the starts have run by the time Launch returns. A lower Order goes
        // first, and the two with 0 keep the order in which they are listed.
        using var game = Bare.Launch(Starter("last", 5), Starter("second", 0), Starter("third", 0), Starter("first", -5));

        Assert.Equal(["first", "second", "third", "last"], calls.Where(call => call != ""));
    }

    [Fact]
    public void An_exception_ends_only_the_callback_that_threw_it()
    {
        using var game = Bare.Launch();
        List<string> errors = [];
        game.OnError = errors.Add;
        // A throw expression needs a value to stand in for, hence the conditional and the discard.
        // Only update throws, so one step leaves a single error, which must name the object.
        SceneObject.Spawn("Faulty").Add(new Witness { Calls = call => _ = call == "update" ? throw new InvalidOperationException("Bang") : 0 });
        SceneObject.Spawn().Add(new Witness { Calls = calls.Add });

        game.Step();

        Assert.Contains("update", calls);
        Assert.Contains("Faulty", Assert.Single(errors));
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_the_rest()
    {
        using var game = Bare.Launch();
        var (inside, outside) = (new SceneObject("Inside"), new SceneObject("Outside"));
        var original = new Holder { target = inside, others = [inside, outside], material = new("Shared") };
        // The delegate is bound to the original. Poking through the copy must count on the copy,
        // so copying has to point the delegate at the new component.
        original.Poked = original.Poke;
        _ = new SceneObject("Template", original, inside);

        var copy = original.Instantiate();
        copy.Poked!();

        Assert.Equal("Template(Clone)/Inside", copy.target.Path);
        // Inside belongs to the template and is replaced by the copy's own, while Outside does not
        // and stays the same object.
        Assert.Equal([copy.target, outside], copy.others);
        Assert.Same(original.material, copy.material);
        Assert.Equal((0, 1), (original.Pokes, copy.Pokes));
        // The copy has been poked once, yet a copy of it starts from 0: the count is not carried
        // over.
        Assert.Equal(0, copy.Instantiate().Pokes);
    }

    [Fact]
    public void An_unset_reference_stops_the_scene_and_is_named_even_inside_a_template()
    {
        // The template is not in the launched scene and is reached only through Maker's target, so
        // the check has to follow references. The Holder in it also lacks a material and a
        // delegate, but those are nullable and go unmentioned.
        var template = new SceneObject("Template", new SceneObject("Part", new Holder()));

        var fault = Assert.Throws<InvalidOperationException>(() => Bare.Launch(new SceneObject("Maker", new Holder { target = template })));

        Assert.Equal("Template/Part: Holder.target is not set", fault.Message);
    }

    [Fact]
    public void Unloading_the_active_scene_destroys_its_objects_and_hands_back_to_the_one_below()
    {
        using var game = Bare.Launch();
        var below = Stage.Active;
        Stage.Define("Above", _ => { });
        Stage.ActiveChanged += (_, next) => calls.Add(next.Name);

        Stage.LoadAdditive("Above");
        game.Step();
        Stage.Active = Stage.Named("Above")!;
        // Spawned while Above is the active scene, so it belongs to that scene and must go with
        // it.
        var thing = SceneObject.Spawn();
        var unloading = Stage.UnloadAsync("Above");
        game.Until(() => unloading.IsDone);

        Assert.False(thing.Exists());
        Assert.Equal(["Above", below.Name], calls);
    }

    [Fact]
    public void A_new_parent_leaves_an_object_where_it_was_in_the_world()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(10, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("Child") { LocalPosition = new(14, 0, 0) };

        child.SetParent(parent);

        // The child is 4 along X from the parent. Undoing the parent's quarter turn makes that 4
        // along Z, and its scale of 2 halves it to 2. The angle becomes -90, read as 270, and the
        // scale 1 / 2.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.Equal((new Vector3(0, 270, 0), 0.5f), (child.LocalAngles, MathF.Round(child.LocalScale.X, 4)));
    }

    private sealed class Witness : Component
    {
        public required Action<string> Calls { get; init; }
        public int Order { get; init; }

        protected override int StartOrder => Order;

        protected override void OnCreated() => Calls("created");
        protected override void OnEnabled() => Calls("enabled");
        protected override void OnStart() => Calls("start");
        protected override void OnUpdate() => Calls("update");
        protected override void OnDisabled() => Calls("disabled");
        protected override void OnDestroyed() => Calls("destroyed");
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// The type is not nullable, so leaving this null makes a launch fail.
        /// </summary>
        public SceneObject target = null!;
        public List<SceneObject> others = [];
        public Material? material;
        public Action? Poked;

        public int Pokes { get; private set; }

        public void Poke() => Pokes++;
    }
}
