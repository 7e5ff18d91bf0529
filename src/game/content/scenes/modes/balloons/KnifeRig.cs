/*
 * Makes a knife in two steps around the creation of a character. Options goes in beforehand and
 * sets the look and throw speed, and Sharpen is called afterwards on the finished ball to add the
 * hit detection, sticking and steering. Weathervane then turns the loose ball at each physics
 * step, so that its local up, along which the blade is drawn, follows the flight.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Modes.Bonus.Balloons;
using Rimshot.Game.Modes.Bonus.Knives;

namespace Rimshot.Game.Content.Scenes.Modes.Balloons;

/// <summary>Turns a character's ball into a throwing knife.</summary>
public static class KnifeRig
{
    // Faster than a ball, so that a full throw sticks in whichever wall it reaches.
    private const float ThrowSpeed = 14;

    public static CharacterOptions Options(bool isPlayer, Vector3 position) => new(isPlayer, position)
    {
        PointedLook = () => Toy.Solid("Knife Look", Toy.Bake(Theme.OfSide(isPlayer), Knife)),
        Settings = new CharacterSettings(ThrowSpeed),
        HasBallFeedback = false,
    };

    /// <summary>
    /// The trigger's centre lies 0.4 short of the tip distance and its radius is 0.2, so it covers
    /// the front of the blade but ends 0.2 before that distance.
    /// </summary>
    public static void Sharpen(BallRig ball, bool isPlayers) => ball.Root.With(
        new SphereCollider(0.2f) { IsTrigger = true, Center = Vector3.Up * (KnifeStacking.TipDistance - 0.4f) },
        new BallToBalloonHitDetector(),
        new KnifeStacking(),
        new KnifeThrowDirectionFollower(),
        new KnifeHitSoundAndVibrationHandler(playKnifeToKnifeHit: isPlayers),
        new Weathervane(ball.Body));

    private static Shape Knife(Color side)
    {
        const float tip = KnifeStacking.TipDistance + 0.12f;
        var blade = Outline.Of(-0.17f, -0.05f, 0.17f, -0.05f, 0.23f, 0.5f, 0, tip, -0.23f, 0.5f);
        // The ink shape is moved down by 0.45, scaled and moved back, so it grows about the
        // blade's middle and shows at both ends: the base at -0.05 goes to -0.13.
        return Shape.Join(
            Shape.Flat(blade).At(0, -0.45f).Scaled(1.26f, 1.16f, 1).At(0, 0.45f, 0.05f).Painted(Theme.Ink),
            Shape.Extruded(blade, 0.06f).Painted(Color.White),
            Shape.Flat(Outline.Of(0, -0.05f, 0.17f, -0.05f, 0.23f, 0.5f, 0, tip)).At(0, 0, -0.04f).Painted(Theme.Steel),
            Shape.Capsule(0.14f, 0.7f, 10).At(0, -0.42f).Painted(side).Inked(),
            Shape.Capsule(0.1f, 0.76f, 10).Turned(z: 90).At(0, -0.08f, -0.06f).Painted(Theme.Coin).Inked(),
            Shape.Sphere(0.17f, 10).At(0, -0.76f).Painted(Theme.Coin).Inked());
    }

    /// <summary>Keeps the point along the flight as that bends, and lays a spent knife on its side.</summary>
    private sealed class Weathervane(Body body) : Component
    {
        private const float FlyingSpeed = 2;
        private const float Eagerness = 12;

        protected override void OnPhysicsStep()
        {
            // The rotation of a kinematic knife is left to other code.
            if (body.IsKinematic)
                return;
            var point = body.Rotation.Rotate(Vector3.Up);
            var isFlying = body.Velocity.Length() > FlyingSpeed;
            // A slow knife gets a fixed heading on the side to which it already leans, about 22
            // degrees below level.
            var heading = isFlying ? body.Velocity : new Vector3(float.CopySign(1, point.X), -0.4f, 0);
            // The turn rate is proportional to the error, so it eases out near the heading: 90
            // degrees off gives 1.57 * 12, about 19 radians a second. Setting it outright also
            // replaces any spin from a collision.
            body.AngularVelocity = Vector3.Forward * float.DegreesToRadians(point.SignedAngleTo(heading, Vector3.Forward)) * Eagerness;
        }
    }
}
