/*
 * Simulates and draws short-lived particles held in one list. Start arms the emission; OnLateFrame
 * then moves and culls the living before Emit spawns more, so a newborn is neither aged nor moved
 * in its first frame. Draw turns the list into camera-facing instances without changing it.
 * Positions and velocities are in the emitter's space for a local recipe and in the world's
 * otherwise, and Spawn, Move and Draw must agree on that. Play, Stop and SimulationSpeed pass
 * themselves on to child systems.
 */
using System.Runtime.InteropServices;

namespace Rimshot.Engine.Particles;

/// <summary>
/// Emits, moves and draws the particles of one recipe. An effect of several layers is a system with more on its children.
/// </summary>
/// <param name="playsOnEnable">Whether it starts by itself whenever it becomes active.</param>
public sealed class ParticleSystem(ParticleRecipe recipe, bool playsOnEnable = false) : Drawable
{
    /// <summary>
    /// Spawn drops what would exceed this, which also bounds the stack buffer in Draw.
    /// </summary>
    private const int MostParticles = 400;

    /// <summary>In units a second: a trail has room from the start for what it sheds at this speed.</summary>
    private const float FastestTravel = 20;

    /// <summary>A burst, such as a basket's, is often played again while the one before is still in the air.</summary>
    private const int BurstsInTheAir = 2;

    /// <summary>
    /// Burst 20, Rate 100 and a longest life of 0.5 s reserve 2 * 20 + 50 = 90 places.
    /// </summary>
    private readonly List<Particle> _particles = new(Math.Min(
        BurstsInTheAir * recipe.Burst + (int)((recipe.Rate + recipe.RatePerUnit * FastestTravel) * recipe.Life.Max), MostParticles));
    private bool _isEmitting;
    private bool _hasBurst;
    /// <summary>
    /// Seconds since the delay ran out; negative while it still runs.
    /// </summary>
    private float _elapsed;
    /// <summary>
    /// The fraction of a particle carried between frames: Rate 30 at 60 frames a second adds 0.5
    /// each time, so one is born every second frame.
    /// </summary>
    private float _owed;
    private Vector3 _lastPosition;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Multiplies the recipe's rates.</summary>
    public float RateMultiplier { get; set; } = 1;

    /// <summary>How fast time passes for this system and those below it.</summary>
    public float SimulationSpeed
    {
        get;
        set
        {
            field = value;
            ForEachChild(value, static (child, speed) => child.SimulationSpeed = speed);
        }
    } = 1;

    /// <summary>Whether the cameras show it. It runs on regardless.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>True while it emits or has live particles.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>When set, no other camera shows it.</summary>
    internal SceneCamera? OnlyCamera { get; set; }

    private Material Material => field ??= new(Color.White, recipe.Texture) { IsLit = false, Blend = recipe.Blend, IsDoubleSided = true };

    private float Scale => MathF.Abs(Transform.WorldScale.Y);

    /// <summary>Starts this system and those below it from the beginning. Particles in the air stay.</summary>
    public void Play()
    {
        Start();
        ForEachChild(0, static (child, _) => child.Play());
    }

    /// <summary>Ends the emission here and below. Particles in the air live on, unless told to <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (clear)
            _particles.Clear();
        ForEachChild(clear, static (child, clear) => child.Stop(clear));
    }

    public override void Draw(DrawList list)
    {
        if (_particles.Count == 0 || !IsVisible || (OnlyCamera ?? list.Camera) != list.Camera)
            return;
        var (right, up) = (list.Camera.Transform.Right, list.Camera.Transform.Up);
        var facing = Matrix4x4.CreateFromQuaternion(list.Camera.Transform.Rotation);
        var toWorld = recipe.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
        var scale = Scale;
        Span<Instance> instances = stackalloc Instance[_particles.Count];
        for (var i = 0; i < instances.Length; i++)
        {
            var particle = _particles[i];
            var velocity = Vector3.TransformNormal(particle.Velocity + SwirlAt(particle.Position), toWorld);
            var (size, angle) = particle.Outline(recipe, new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)), scale);
            // Only the middle goes through toWorld; the mesh is sized, turned in its own plane,
            // then faced to the camera.
            var pose = Matrix4x4.CreateScale(size.X, size.Y, size.X) * Matrix4x4.CreateRotationZ(angle) * facing;
            pose.Translation = Vector3.Transform(particle.Position, toWorld);
            instances[i] = new Instance(pose, particle.Color(recipe));
        }

        list.Add(recipe.Mesh, Material, instances);
    }

    protected override void OnEnable()
    {
        if (playsOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        var seconds = SimulationSpeed * (recipe.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        Move(seconds);
        if (_isEmitting)
            Emit(seconds);
    }

    private void Start() => (_isEmitting, _hasBurst, _elapsed, _owed) = (true, false, -recipe.Delay, 0);

    private void Emit(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
            return;
        var random = CosmeticRng.Current;
        var position = Transform.Position;
        // Travel during the delay sheds nothing, as the trail starts here. Each burst particle
        // gets its own slice of the fan: of 4 over 360 degrees, i = 1 with a draw of 0.5 lands at
        // 0.375, 45 degrees before the middle.
        if (!_hasBurst)
        {
            (_hasBurst, _lastPosition) = (true, position);
            for (var i = 0; i < recipe.Burst; i++)
                Spawn(position, (i + random.Value) / recipe.Burst, random);
        }

        var travelled = Vector3.Distance(_lastPosition, position);
        // A jump counts as no travel, and births still owed happen at the new place instead of
        // along the way.
        if (travelled > TrailRenderer.LongestStep)
            (travelled, _lastPosition) = (0, position);
        _owed += RateMultiplier * (recipe.Rate * seconds + recipe.RatePerUnit * travelled);
        // Counts down even when Spawn refuses for lack of room, so no backlog builds up.
        for (; _owed >= 1; _owed--)
            Spawn(Vector3.Lerp(_lastPosition, position, random.Value), random.Value, random);

        _lastPosition = position;
        // A recipe with only a burst stops emitting in the very frame it bursts.
        _isEmitting = recipe.HasFlow && _elapsed < recipe.Duration;
    }

    private void Spawn(Vector3 origin, float placeInFan, CosmeticRng random)
    {
        if (_particles.Count == MostParticles)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(recipe.Heading + (placeInFan - 0.5f) * recipe.Fan));
        var (depth, flat) = MathF.SinCos(float.DegreesToRadians(random.Signed * recipe.Lean));
        var heading = new Vector3(cos * flat, sin * flat, depth);
        var offset = heading * recipe.Radius.Draw(random) + recipe.Area / 2 * new Vector3(random.Signed, random.Signed, random.Signed);
        var velocity = heading * recipe.Speed.Draw(random);
        // World particles take the emitter's scale and rotation once, at birth; local ones get
        // them in Draw and leave origin unused.
        _particles.Add(new Particle
        {
            Position = recipe.IsLocal ? offset : origin + Vector3.TransformNormal(offset, Transform.LocalToWorld),
            Velocity = recipe.IsLocal ? velocity : Vector3.TransformNormal(velocity, Transform.LocalToWorld),
            BirthColor = recipe.Colors[random.Index(recipe.Colors.Count)],
            BirthSize = recipe.Size.Draw(random),
            BirthAngle = random.Signed * recipe.Tilt,
            Spin = random.Signed * recipe.Spin,
            Flutter = recipe.Flutter.Draw(random),
            Life = recipe.Life.Draw(random),
        });
    }

    private void Move(float seconds)
    {
        // Draw scales and turns local particles later, so their down is only turned back into the
        // emitter's space; world ones need the scale now.
        var down = recipe.IsLocal ? Quaternion.Conjugate(Transform.Rotation).Rotate(Vector3.Down) : Vector3.Down * Scale;
        var fall = down * recipe.Gravity * seconds;
        // Exponential decay loses the same at any frame rate: Drag 2 keeps e^-1, about 37%, after
        // half a second.
        var keptSpeed = MathF.Exp(-recipe.Drag * seconds);
        var swirl = Quaternion.AngleAxis(recipe.Swirl * seconds, Vector3.Forward);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        // Survivors slide down over the dead, in order. If the second of three dies, the third
        // moves to slot 1 and the count becomes 2.
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = swirl.Rotate(particle.Velocity * keptSpeed + fall);
            particle.Position = swirl.Rotate(particle.Position) + particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    /// <summary>
    /// Move swirls positions directly, so this speed is missing from Velocity and Draw adds it for
    /// the outline. At (2, 0, 0) a Swirl of 90 gives about (0, 3.14, 0).
    /// </summary>
    private Vector3 SwirlAt(Vector3 position) => new Vector3(-position.Y, position.X, 0) * float.DegreesToRadians(recipe.Swirl);

    /// <summary>
    /// Reaches direct children; the action calls the child's same member, which carries on
    /// downwards. An object without a system ends that branch.
    /// </summary>
    private void ForEachChild<T>(T argument, Action<ParticleSystem, T> action)
    {
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<ParticleSystem>() is { } child)
                action(child, argument);
        }
    }
}
