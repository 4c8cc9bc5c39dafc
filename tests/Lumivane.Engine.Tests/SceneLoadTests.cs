/*
 * Checks scene loading and object lookup in a TestHost with two registered scenes, "first" and
 * "second". The constructor loads "first" and then empties the journal, so a test sees only what
 * happens afterwards. LoadScene takes effect on a later frame, so the loading tests step the host
 * before they assert the outcome. The lookup tests build their own objects in the world that the
 * host has set up.
 */
using Lumivane.Engine.Testing;

namespace Lumivane.Engine.Tests;

public sealed class SceneLoadTests
{
    private readonly List<string> _journal = [];
    private readonly TestHost _host;

    public SceneLoadTests()
    {
        _host = new TestHost(scenes =>
        {
            scenes.Register("first", _ =>
            {
                Record(new SceneObject("Panel"));
                var survivor = new SceneObject("Sound");
                // The recorder sits on the child, not on the survivor, so its entries show that a
                // whole subtree is kept when only its root is marked.
                Record(new SceneObject("SoundChild", survivor));
                World.Current!.DontDestroyOnLoad(survivor);
            });
            scenes.Register("second", _ => Record(new SceneObject("Other")));
        });
        _host.Load("first");
        _journal.Clear();
    }

    [Fact]
    public void Loading_a_scene_destroys_everything_except_the_surviving_objects()
    {
        _host.World.LoadScene("second");
        Assert.NotNull(_host.World.Find("Panel")); // the load waits for the next frame
        _host.StepFrames(1);

        Assert.Null(_host.World.Find("Panel"));
        Assert.NotNull(_host.World.Find("SoundChild"));
        Assert.NotNull(_host.World.Find("Other"));
        Assert.Equal("second", _host.World.SceneName);
        Assert.Contains("Panel.Destroy", _journal);
        Assert.DoesNotContain("SoundChild.Destroy", _journal);
        // The journal was emptied after the first load, so a Start entry here would have to come
        // from the scene change.
        Assert.DoesNotContain("SoundChild.Start", _journal);
    }

    [Fact]
    public void A_built_scene_is_announced_once_with_its_objects_present_and_none_awake()
    {
        // The lookup runs while the event is being raised, so the entry captures whether Other
        // existed at that moment.
        void Built() => _journal.Add($"Built, Other {(_host.World.Find("Other") is null ? "missing" : "present")}");
        _host.World.SceneBuilt += Built;
        try
        {
            _host.World.LoadScene("second");
            // The second frame gives a repeated announcement the chance to show up.
            _host.StepFrames(2);
        }
        finally
        {
            _host.World.SceneBuilt -= Built;
        }

        // Comparing the whole filtered list checks the count and the order together: one Built,
        // then Awake.
        Assert.Equal(["Built, Other present", "Other.Awake"], _journal.Where(e => e.StartsWith("Built") || e.EndsWith("Awake")));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_scene_stays()
    {
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        // The event is reached through the type, so a handler left attached would outlive this
        // test and collect lines from others.
        Log.Written += Listen;
        try
        {
            _host.World.LoadScene("nowhere");
            _host.StepFrames(2);
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Equal("first", _host.World.SceneName);
        Assert.NotNull(_host.World.Find("Panel"));
        Assert.Contains(lines, l => l.Contains("\"nowhere\" does not exist"));
    }

    [Fact]
    public void Find_sees_only_objects_active_in_the_hierarchy()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Hidden", parent);
        new SceneObject("Grandchild", child);

        child.SetActive(false);
        Assert.Null(_host.World.Find("Hidden"));
        Assert.Null(_host.World.Find("Grandchild"));
        // Lookup from a parent still returns an inactive child, unlike lookup from the world.
        Assert.Same(child, parent.Find("Hidden"));

        child.SetActive(true);
        parent.SetActive(false);
        Assert.Null(_host.World.Find("Grandchild"));

        parent.SetActive(true);
        Assert.Equal("Grandchild", _host.World.Find("Grandchild")?.Name);
        Assert.Equal("Grandchild", _host.World.Find("Parent/Hidden/Grandchild")?.Name);
    }

    [Fact]
    public void Descendants_are_found_depth_first_in_child_order()
    {
        var root = new SceneObject("Root");
        var a = new SceneObject("A", root);
        var first = new SceneObject("Item", a);
        var b = new SceneObject("B", root);
        var second = new SceneObject("Item", b);
        // Moves B ahead of A, so the walk reaches the item created second before the one created
        // first.
        b.SetSiblingIndex(0);

        Assert.Same(second, root.Find("Item"));
        Assert.Equal([second, first], root.FindAll("Item"));
        // The list starts with an entry to show that this overload appends and does not clear.
        var found = new List<SceneObject> { root };
        root.FindAll("Item", found);
        Assert.Equal([root, second, first], found);
    }

    private void Record(SceneObject target) => target.AddComponent<Recorder>().Journal = _journal;
}
