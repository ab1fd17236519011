namespace Vorhelm.Content;

/// <summary>
/// Poses a biped in plain words, all in degrees. An arm is raised forward from hanging (90 level, 180 overhead) and swept
/// outward (negative: across the chest). At wrist 0 a weapon stands square to the arm and at 90 it continues the arm, so
/// a gun is level whenever raise and wrist are equal. Twist turns the fist about the arm: 90 lays a blade flat.
/// </summary>
public static class ArmPoses
{
    extension(Pose pose)
    {
        public Pose RightArm(float raise, float sweep = 0, float wrist = 0, float twist = 0) =>
            pose.Turn(Joints.ArmR, -raise, sweep).Turn(Joints.HandR, wrist, twist);

        public Pose LeftArm(float raise, float sweep = 0, float wrist = 0, float twist = 0) =>
            pose.Turn(Joints.ArmL, -raise, -sweep).Turn(Joints.HandL, wrist, -twist);

        public Pose BothArms(float raise, float sweep = 0, float wrist = 0, float twist = 0) =>
            pose.RightArm(raise, sweep, wrist, twist).LeftArm(raise, sweep, wrist, twist);

        /// <summary>Leans the chest forward and turns it to the right; the head keeps looking ahead.</summary>
        public Pose Torso(float lean, float turn = 0) =>
            pose.Turn(Joints.Chest, lean, turn).Turn(Joints.Head, -lean * 0.6f, -turn * 0.7f);

        /// <summary>Steps into a blow with the left foot, carrying the figure forward by <paramref name="reach"/> units.</summary>
        public Pose Lunge(float reach) =>
            pose.Move(Joints.Root, 0, -0.07f, reach).Turn(Joints.LegL, -32).Turn(Joints.LegR, 30);
    }
}
