namespace Corvane.Art;

/// <summary>The bones of every avatar, named as their objects are. Those after the feet switch the face's expressions.</summary>
public enum Bone
{
    Root,
    Hips,
    Spine,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Blink,
    OpenEyes,
    ClosedEyes,
    Smile,
    Laugh,
    Frown,
    Gasp,
}
