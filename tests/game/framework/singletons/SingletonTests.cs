/*
 * Checks which of several managers a singleton type answers with, when it warns about extra ones,
 * and whether it is found early, kept across scenes and looked up without allocating. Manager adds
 * nothing to the base class, and Asker records what it sees during its own creation.
 */
namespace Rimshot.Tests.Game.Framework.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_to_be_created_counts_until_it_is_destroyed()
    {
        using var game = new Sandbox();
        Assert.Null(Manager.Instance);
        Assert.Throws<InvalidOperationException>(() => Manager.Required);

        // Three are needed, so that two are still left, and worth a warning, once the first is
        // destroyed.
        var (first, second, _) = (game.Add(new Manager()), game.Add(new Manager()), game.Add(new Manager()));
        Manager.SetActive(false);
        // An inactive manager still counts, and the extra ones cause no log entry while the first
        // lives.
        Assert.Same(first, Manager.Instance);
        Assert.Empty(game.Logs);

        first.SceneObject.Destroy();
        Assert.Same(second, Manager.Instance);
        Assert.Same(second, Manager.Required);
        // Logged once, though the manager was asked for twice after the first one went.
        Assert.Equal("There is more than one manager of this type in this scene : Manager", Assert.Single(game.Logs).Text);
    }

    [Fact]
    public void A_manager_is_found_before_its_creation_step_and_can_outlive_its_scene()
    {
        var (asker, manager) = (new Asker(), new Manager());
        // The asker stands before the manager on the object, so its OnCreate looks for a manager
        // that has not had its own creation step. The next scene is empty, so only
        // KeepAcrossScenes can keep the manager.
        using var game = new Sandbox(
            scene => scene.Add(new SceneObject("Managers").With(asker, manager, new KeepAcrossScenes())),
            options => options with { Scenes = new Dictionary<string, Action<Scene>> { ["Next"] = _ => { } } });
        Assert.Same(manager, asker.Found);

        Stage.Load("Next");
        game.Step();
        Assert.Same(manager, Manager.Instance);
    }

    [Fact]
    public void Asking_for_a_missing_manager_allocates_nothing()
    {
        using var game = new Sandbox();
        Assert.Equal(0, Allocations.Of(() => _ = Manager.Instance));
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Asker : Component
    {
        public Manager? Found { get; private set; }

        protected override void OnCreate() => Found = Manager.Instance;
    }
}
