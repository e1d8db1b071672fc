/*
 * Builds a dancing singer out of body-part sprites. Singer makes one figure for each row of Dance
 * and one for the fall, gives each a clip, and hands them to a TiaoWu_Animi that plays them.
 * Figure places the parts, while Idle and Step move them by child name ("figure", "armL", "legR",
 * "head", "blink"), so a name changed in one place must be changed in the others.
 */
namespace SunnyLane.Content;

// The two singers, each built from its parts once for every pose.
internal static partial class ConcertScene
{
    private const float HipY = 150;
    private const float HipX = 34;
    private const float ShoulderY = 312;
    private const float ShoulderX = 70;
    private const float NeckY = 326;
    /// <summary>
    /// Must match the rows of Dance: the loop in Singer reads Dance[0] to Dance[8], and a missing
    /// row would throw.
    /// </summary>
    private const int Poses = 9;

    private static readonly Parts Bunny = new(
        Art.ConcertStage.BunnyBody,
        Art.ConcertStage.BunnyHead,
        Art.ConcertStage.BunnyBlink,
        Art.ConcertStage.BunnyArm,
        Art.ConcertStage.BunnyLeg
    );

    private static readonly Parts Bear = new(
        Art.ConcertStage.BearBody,
        Art.ConcertStage.BearHead,
        Art.ConcertStage.BearBlink,
        Art.ConcertStage.BearArm,
        Art.ConcertStage.BearLeg
    );

    /// <summary>How far each limb is swung out from hanging straight, the lean of the body and the tilt of the head.</summary>
    private static readonly Pose[] Dance =
    [
        new(12, 12, 3, 3, 0, 0),
        new(150, 150, 4, 4, 0, 0),
        new(160, 20, 3, 3, -6, 8),
        new(20, 160, 3, 3, 6, -8),
        new(90, 90, 14, 14, 0, 0),
        new(40, 40, 8, 8, 0, 6),
        new(120, 60, 40, 2, -5, 0),
        new(60, 120, 2, 40, 5, 0),
        new(110, 110, 6, 6, 0, -6),
    ];

    /// <summary>A singer with a puppet for each pose, and one for the fall. Only the first pose shows at first.</summary>
    private static TiaoWu_Animi Singer(SceneObject singer, Parts parts, bool ren1)
    {
        // Pose 0 takes the idle name, and the eight dancing poses share the other one.
        var (idle, dance) = ren1 ? ("ren1_y", "ren1") : ("ren2_y", "ren2");
        List<Puppet> poses = [];
        for (var pose = 0; pose < Poses; pose++)
        {
            var holder = singer.Child($"pose {pose}");
            Figure(holder, parts, Dance[pose]);
            var clip = pose == 0 ? Idle(idle) : Step(dance, pose);
            poses.Add(holder.Add(new Puppet { Clips = [clip] }));
            holder.Active = pose == 0;
        }
        var fallen = singer.Child("daodi").Inactive();
        Figure(fallen, parts, Dance[0]);
        // The last two keys of each track are equal, so the figure comes to rest on the ground
        // before the clip ends.
        var fall = new Clip("anim", 0.5f).Turn("figure", 0, -40, -78, -78).Lift("figure", 0, -20, -60, -60);
        var daodi = fallen.Add(new Puppet { Clips = [fall] });
        // The list holds 1 to 8: the idle pose 0 is left out of the dance steps.
        return singer.Add(
            new TiaoWu_Animi
            {
                ren1 = ren1,
                anims = poses,
                daodi = daodi,
                lists = [.. Enumerable.Range(1, Poses - 1)],
            }
        );
    }

    private static void Figure(SceneObject holder, Parts parts, Pose pose)
    {
        // Poses give outward swings, so the left limbs are negated. Row 1, with 150 for both arms,
        // turns armL by -150 and armR by 150, which raises them evenly.
        var figure = holder.Child("figure").Turned(pose.Lean);
        figure.Picture("legL", parts.Leg).At(-HipX, HipY).Turned(-pose.LegL);
        figure.Picture("legR", parts.Leg).At(HipX, HipY).Turned(pose.LegR);
        figure.Picture("armL", parts.Arm).At(-ShoulderX, ShoulderY).Turned(-pose.ArmL);
        figure.Picture("armR", parts.Arm).At(ShoulderX, ShoulderY).Turned(pose.ArmR);
        // Added after the limbs, so that it covers the ends where they join; the head then goes
        // over the body.
        figure.Picture("body", parts.Body).At(0, HipY);
        var head = figure.Picture("head", parts.Head).At(0, NeckY).Turned(pose.Head);
        // A child of the head, so the closed eyes tilt and turn with it. It stays hidden until a
        // clip shows it.
        head.Picture("blink", parts.Blink).Inactive();
    }

    /// <summary>Breathing, looking about and blinking.</summary>
    private static Clip Idle(string name) =>
        new Clip(name, 1.5f).Stretch("figure", 1, 1.025f, 1).Turn("head", -3, 3, -3).Show("blink", 0.88f, 0.96f);

    /// <summary>Two bounces to a step, with the arms swinging and now and then a turn or a blink.</summary>
    private static Clip Step(string name, int pose)
    {
        // Each track starts and ends at 0, so the clip can repeat without a jump.
        var step = new Clip(name, 1)
            .Lift("figure", 0, 24, 0, 24, 0)
            .Turn("armL", 0, 18, 0, 18, 0)
            .Turn("armR", 0, -18, 0, -18, 0)
            .Turn("head", 0, 5, 0, -5, 0);
        // Poses 6 and 7 are the ones with a leg swung out to 40 in Dance, and the kick moves that
        // same leg 20 further out: negative on the left, positive on the right. Pose 8 sways the
        // whole figure, and poses 1 to 5 only blink.
        return pose switch
        {
            8 => step.Turn("figure", -10, 10, -10),
            6 => step.Turn("legL", 0, -20, 0, -20, 0),
            7 => step.Turn("legR", 0, 20, 0, 20, 0),
            _ => step.Show("blink", 0.46f, 0.5f),
        };
    }

    private sealed record Parts(Sprite Body, Sprite Head, Sprite Blink, Sprite Arm, Sprite Leg);

    /// <summary>
    /// Dance fills this by position, so the order of the fields matters: (160, 20, 3, 3, -6, 8) is
    /// the left arm high, the right arm low, both legs at 3, a lean of -6 and a head tilt of 8.
    /// </summary>
    private sealed record Pose(float ArmL, float ArmR, float LegL, float LegR, float Lean, float Head);
}
