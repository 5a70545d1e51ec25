/*
 * Checks the life of scene objects: when component callbacks run and in what order, how copies
 * refer to their own parts, and what a scene load removes. The Witness component writes each
 * callback into one static list, and Take returns that list as a line of text and empties it. A
 * test therefore has to call Take to drop earlier calls before the ones it wants to check. The
 * last test looks at transforms alone.
 */
namespace Tonewheel.Tests;

public class SceneTests
{
    sealed class Witness : Component
    {
        public static readonly List<string> Calls = [];

        public Transform? Target;
        public Material? Shared;
        public List<Link> Links = [];
        public bool Throws;

        /// <summary>
        /// The path is read while the callback runs, so the note shows whether Target already
        /// points into the copy by then. Trim drops the space left by a null Target.
        /// </summary>
        protected override void OnCreated() => Note($"created {Target?.Path}".Trim());

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        /// <summary>
        /// The exception leaves before Note is entered, so a broken frame adds nothing to the list.
        /// </summary>
        protected override void OnFrame() => Note(Throws ? throw new InvalidOperationException("broken") : "frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        public static string Take()
        {
            string calls = string.Join(", ", Calls);
            Calls.Clear();
            return calls;
        }

        void Note(string call) => Calls.Add($"{SceneObject.Name} {call}");
    }

    /// <summary>
    /// A plain object and no component, so remapping has to look inside the items of a list to
    /// reach its Transform.
    /// </summary>
    sealed record Link(Transform To);

    [Fact]
    public void A_template_is_inert_and_its_copy_lives_with_references_remapped() => Isolated.Run(() =>
    {
        var template = new SceneObject("a");
        var child = new SceneObject("b", template.Transform);
        Transform outside = SceneObject.Spawn("outside").Transform;
        var material = new Material(Shader.Lit);
        var source = template.Add(
            new Witness { Target = child.Transform, Shared = material, Links = [new(child.Transform), new(outside)] });
        child.Add<Witness>();
        Frames.Run();
        // Built with new and not spawned, the template gets no callbacks, even after a frame.
        Assert.Equal("", Witness.Take());

        Witness copy = source.Instantiate(outside);
        // Every object is created before the first is enabled, and the path runs through the copy,
        // not the template.
        Assert.Equal("a created outside/a/b, b created, a enabled, b enabled", Witness.Take());
        // A link into the template now leads to the copy's own child, while one to an object
        // outside it is left alone.
        Assert.Equal([copy.Transform.Find("b")!, outside], copy.Links.Select(link => link.To));
        Assert.Same(child.Transform, source.Links[0].To);
        Assert.Same(material, copy.Shared);
        Frames.Run();
        Assert.Equal("a started, b started, a frame, b frame", Witness.Take());
    });

    [Fact]
    public void A_scene_load_destroys_even_what_was_never_active_but_spares_what_is_kept() => Isolated.Run(() =>
    {
        SceneObject asleep = SceneObject.Spawn("asleep"), kept = SceneObject.Spawn("kept"), twice = SceneObject.Spawn("twice");
        // Made inactive before the component is added, so the witness is never enabled and must
        // later be destroyed without a "disabled".
        asleep.SetActive(false);
        Witness sleeper = asleep.Add<Witness>();
        kept.KeepAcrossScenes();
        twice.Add<Witness>();
        Witness.Take();

        // Destroyed by hand and again by the load within the same frame, yet its callbacks must
        // come only once.
        twice.Destroy();
        Scenes.Load("next");
        Frames.Run();
        Assert.Equal("asleep destroyed, twice disabled, twice destroyed", Witness.Take());
        Assert.False(sleeper.IsAlive());
        Assert.Equal([kept], Scenes.Roots);
    });

    [Fact]
    public void An_error_ends_only_its_own_callback() => Isolated.Run(() =>
    {
        SceneObject.Spawn("a").Add(new Witness { Throws = true });
        SceneObject.Spawn("b").Add<Witness>();
        Frames.Run();
        // The witness on b still gets its frame after the one on a has thrown.
        Assert.EndsWith("b frame", Witness.Take());
        Assert.Contains("broken", Assert.Single(Isolated.TakeErrors()));
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_scale() => Isolated.Run(() =>
    {
        Transform parent = new SceneObject("parent").Transform, child = new SceneObject("child").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(20, 90, 0), new Vector3(2));
        (child.Position, child.EulerAngles) = (new Vector3(-4, 0, 9), new Vector3(0, 30, 10));

        child.SetParent(parent);
        Assert.InRange(Vector3.Distance(new Vector3(-4, 0, 9), child.Position), 0f, 1e-4f);
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, 30, 10), child.Rotation), 0f, 0.01f);
        // The parent is scaled by 2, so the world scale stays at one only if the child's local
        // scale becomes a half.
        Assert.Equal(Vector3.One, child.WorldScale);
    });
}
