/*
 * Builds each bot from the template, announces it and then lowers it into place. SpawnRectangle
 * walks the grid, SpawnBotWithSpring handles the descent, and Spawn creates the bot and raises
 * BotSpawnedEvent, through which SmallBotsFinishDetector and SmallBotsShootingHandler learn of it.
 * Both must subscribe before the first wave, since earlier bots are not reported again.
 */
using Rimshot.Game.Match.Bots.Handlers;
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Makes small bots in a grid that starts at its object, and lowers them into the arena, where they hang on springs.</summary>
public sealed class SmallBotSpawner(
    Func<SceneObject> smallBotRelatedTemplate, EnemyPositionProvider mainPlayerPositionProvider, float distanceBetweenBots = 2) : Component
{
    public const float DropHeight = 10;

    private const float DropSpeed = 5;

    public event Action<BotController>? BotSpawnedEvent;

    public void SpawnRectangular() => SpawnRectangle(4, 2);

    /// <summary>
    /// A 4 by 2 grid at distance 2 puts bots at x 0 to 6 and y 0 and 2, relative to the spawner. A
    /// zero in either size spawns none.
    /// </summary>
    public void SpawnRectangle(int width, int height)
    {
        for (var column = 0; column < width; column++)
        {
            for (var row = 0; row < height; row++)
                SpawnBotWithSpring(new Vector3(column, row, 0) * distanceBetweenBots);
        }
    }

    public void SpawnBotWithSpring(Vector3 localPosition)
    {
        var bot = Spawn(localPosition);
        var body = bot.Require<Body>();
        (bot.IsThrowBallAllowed, body.IsKinematic, body.HasGravity) = (true, true, false);

        // The descent covers 10 units at a speed of 5. The body stays kinematic until the spring
        // is there to hold it.
        var drop = body.Transform.MoveTo(Vector3.Down * DropHeight, DropSpeed).Relative().BySpeed().Eased(Ease.OutSine).OnComplete(() =>
        {
            bot.IsThrowBallAllowed = true;
            body.SceneObject.Add(new Spring(stiffness: 5, damping: 10));
            body.IsKinematic = false;
        });
        // Ends the descent of a bot that is killed on its way down.
        bot.Require<CharacterHealthController>().DeadEvent += () => drop.Kill();
    }

    public BotController Spawn(Vector3 localPosition)
    {
        var group = smallBotRelatedTemplate();
        group.Transform.LocalPosition = localPosition;
        SceneObject.AddChild(group);
        group.GetInChildren<EnemyHitHandler>(includeInactive: true)?.SetEnemyPositionProvider(mainPlayerPositionProvider);
        group.GetInChildren<EyesController>(includeInactive: true)?.SetEnemyPositionProvider(mainPlayerPositionProvider);

        // The template must contain a BotController, or this index fails.
        var bot = group.GetAllInChildren<BotController>()[0];
        BotSpawnedEvent?.Invoke(bot);
        return bot;
    }
}
