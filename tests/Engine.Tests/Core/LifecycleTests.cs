/*
 * Pins down the order of lifecycle calls and the rules for activation, destruction, lookup and
 * instantiation. Probes write each call into the one journal of the test, so entries from several
 * objects also show their order relative to each other. A test usually steps the host once to get
 * past Awake and Start, clears the journal, makes its change, and compares everything written
 * after that.
 */
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    /// <summary>
    /// The probe is built first and then added, so its journal and label are set before any
    /// lifecycle call can reach it.
    /// </summary>
    private Probe AddProbe(GameObject go, string label)
    {
        var probe = new Probe { Journal = journal, Label = label };
        return go.AddComponent(probe);
    }

    [Fact]
    public void Components_run_awake_enable_start_update_in_order()
    {
        var go = new GameObject("a");
        AddProbe(go, "a");
        AddProbe(go, "b");
        host.Step(2);

        // Awake and OnEnable come in pairs per component, while both Starts run before the first
        // Update. The second frame adds updates only.
        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable",
            "a.Start", "b.Start", "a.Update", "b.Update",
            "a.Update", "b.Update",
        }, journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivation_enables_without_a_second_awake()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        AddProbe(child, "c");
        host.Step();
        journal.Clear();

        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        host.Step();

        // The step while the parent was inactive leaves no Update, and coming back repeats neither
        // Awake nor Start.
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable", "c.Update" }, journal);
        Assert.True(child.activeInHierarchy);
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_wakes_on_first_activation()
    {
        var go = new GameObject("idle");
        go.SetActive(false);
        // Adding to an inactive object holds back even Awake; the whole sequence waits for
        // SetActive(true).
        AddProbe(go, "p");
        host.Step();
        Assert.Empty(journal);

        go.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update" }, journal);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_but_not_its_object()
    {
        var go = new GameObject("x");
        var probe = AddProbe(go, "p");
        host.Step();
        journal.Clear();

        probe.enabled = false;
        host.Step();
        probe.enabled = true;
        host.Step();

        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable", "p.Update" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_for_the_whole_subtree()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root.transform);
        AddProbe(root, "r");
        AddProbe(child, "c");
        host.Step();
        journal.Clear();

        GameObject.Destroy(root);
        // Destroy only marks the object: until the next step it can still be found and is not yet
        // destroyed.
        Assert.False(root.IsDestroyed);
        Assert.NotNull(GameObject.FindObjectOfType<Probe>());
        host.Step();

        Assert.True(root.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(GameObject.FindObjectOfType<Probe>());
        // Children go before their parent, each disabled before it is destroyed. No Update
        // appears, so objects waiting for destruction are not updated in that last frame.
        Assert.Equal(new[] { "c.OnDisable", "c.OnDestroy", "r.OnDisable", "r.OnDestroy" }, journal);
    }

    [Fact]
    public void A_component_destroyed_before_its_first_frame_never_starts_or_updates()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root.transform);
        AddProbe(child, "c");
        GameObject.Destroy(root);

        host.Step();

        // Awake and OnEnable are still matched by OnDisable and OnDestroy; only Start and Update
        // are left out.
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.OnDisable", "c.OnDestroy" }, journal);
    }

    [Fact]
    public void Find_and_component_queries_skip_inactive_objects_unless_asked()
    {
        var root = new GameObject("root");
        var hidden = new GameObject("hidden", root.transform);
        AddProbe(root, "r");
        AddProbe(hidden, "h");
        hidden.SetActive(false);

        Assert.Single(root.GetComponentsInChildren<Probe>());
        Assert.Equal(2, root.GetComponentsInChildren<Probe>(includeInactive: true).Count);
        Assert.Null(GameObject.Find("hidden"));
        Assert.Same(root, GameObject.Find("root"));
        // The hidden object has a probe of its own, yet the search from it answers with the
        // root's.
        Assert.Same(root.GetComponent<Probe>(), hidden.GetComponentInParent<Probe>());
    }

    [Fact]
    public void Instantiate_builds_a_fresh_tree_from_a_template()
    {
        // The template holds a function, not an object: each Instantiate runs it with the given
        // parent, so the copies share no objects.
        var template = new Prefab("Card", parent =>
        {
            var go = new GameObject("Card", parent) { tag = "Card", layer = 3 };
            new GameObject("Face", go.transform);
            return go;
        });
        var holder = new GameObject("holder");

        var a = GameObject.Instantiate(template, holder.transform);
        var b = GameObject.Instantiate(template, holder.transform);

        Assert.NotSame(a, b);
        Assert.Equal(2, holder.transform.childCount);
        Assert.True(a.CompareTag("Card"));
        Assert.Equal("Face", b.transform.GetChild(0).name);
    }
}
