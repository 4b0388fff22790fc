/*
 * Works out how the bones stand and serves that to drawing, bone queries and the nodes that follow
 * bones. Whatever needs a pose calls Pose first, which rebuilds the shared poses array from the
 * rest poses and the tracks; the private helpers only read that array and rely on the call.
 * Matrices lead from a bone's space through its parents to the drawing, and FitInto carries on to
 * the target area. The drawing's Y runs down and the node's up, so signs change between them.
 */
using SkiaSharp;

namespace Scoopcast.Engine;

public sealed partial class Rig
{
    private readonly BonePose[] poses;
    private readonly BonePose[] fadingPoses;
    private readonly List<(Node Node, RigBone Bone, bool Rigid)> followers = [];

    /// <summary>The bone's pivot as it is posed now, in world units.</summary>
    public Vector2 BonePosition(string bone)
    {
        Pose();
        return PositionOf(Definition.Bone(bone));
    }

    /// <summary>Whether the skin and the tracks leave a bone, and all that holds it, shown.</summary>
    public bool IsShown(string bone)
    {
        Pose();
        for (var link = Definition.Bone(bone); link is not null; link = link.Parent)
        {
            if (!poses[link.Index].Shown)
                return false;
        }
        return true;
    }

    /// <summary>Keeps a node at a bone's pivot from now on.</summary>
    /// <param name="rigid">The node also takes the bone's turn and scale within the rig as its own.</param>
    public void Attach(IElement follower, string bone, bool rigid = false)
    {
        // Detaching first keeps a node to one bone: attaching it again moves it.
        Detach(follower);
        followers.Add((follower.Node, Definition.Bone(bone), rigid));
    }

    public void Detach(IElement follower) => followers.RemoveAll(entry => entry.Node == follower.Node);

    protected internal override void LateUpdate()
    {
        if (followers.Count == 0)
            return;
        Pose();
        followers.RemoveAll(static entry => entry.Node.IsDestroyed);
        foreach (var (node, bone, rigid) in followers)
        {
            node.Position = PositionOf(bone);
            if (!rigid)
                continue;
            var pose = MatrixOf(bone);
            // Negated because Y runs down in the drawing: a turn of 90 there gives M11 0 and M12
            // 1, so the node gets -90.
            node.Rotation = -float.RadiansToDegrees(MathF.Atan2(pose.M12, pose.M11));
            node.Scale = new Vector2(pose.X.Length(), pose.Y.Length());
        }
    }

    protected internal override void Draw(Painter painter, SKRect area) => DrawInto(painter, area);

    /// <summary>Draws the present pose, for which the rig need not be in a scene.</summary>
    public void DrawInto(Painter painter, SKRect area)
    {
        Pose();
        var (outer, alpha) = (painter.Matrix, painter.Alpha);
        // A faded rig fades as one picture, or its pieces would show through each other.
        bool isFaded = alpha * Alpha < 1;
        if (isFaded)
            painter.Canvas.SaveLayer(SKRect.Inflate(area, area.Width, area.Height), painter.Fill(Color));
        // The layer carries the fade, so pieces drawn with the caller's alpha as well would fade
        // twice.
        painter.Alpha = 1;
        DrawBone(painter, Definition.Drawing.Bones[0], FitInto(area) * outer, 1);
        if (isFaded)
            painter.Canvas.Restore();
        (painter.Matrix, painter.Alpha) = (outer, alpha);
    }

    private void DrawBone(Painter painter, RigBone bone, in Matrix3x2 parentMatrix, float opacity)
    {
        // Opacity multiplies down the tree, 0.5 within 0.5 giving 0.25. The cap stops a bone from
        // undoing its parent's fade.
        opacity *= Math.Min(1, poses[bone.Index].Opacity);
        if (!poses[bone.Index].Shown || opacity <= 0)
            return;
        var matrix = bone.MatrixIn(poses) * parentMatrix;
        if (matrix.GetDeterminant() == 0)
            return;

        if (bone.Clip is not null)
        {
            painter.Canvas.Save();
            // The clip path is in the bone's space, so the matrix must come first. The clip also
            // cuts the child bones, which are drawn before the Restore.
            painter.Matrix = matrix;
            painter.Canvas.ClipPath(bone.Clip, antialias: true);
        }
        foreach (var part in bone.Parts)
        {
            if (part is RigBone child)
            {
                DrawBone(painter, child, matrix, opacity);
            }
            else if (part is RigPiece piece)
            {
                // Set for each piece, since a child bone drawn before it leaves its own matrix
                // behind.
                painter.Matrix = matrix;
                painter.DrawSprite(colouring[piece], colouring[piece].ViewBox, Color.WithAlpha(opacity));
            }
        }
        if (bone.Clip is not null)
            painter.Canvas.Restore();
    }

    private void Pose()
    {
        // Starting from rest lets a property that no track writes fall back by itself. Tracks then
        // apply in order, later ones over earlier.
        restPoses.CopyTo(poses, 0);
        foreach (var track in tracks)
            track.Apply(poses, fadingPoses);
    }

    private Matrix3x2 MatrixOf(RigBone? bone) =>
        bone is null ? Matrix3x2.Identity : bone.MatrixIn(poses) * MatrixOf(bone.Parent);

    private Vector2 PositionOf(RigBone bone)
    {
        var point = Vector2.Transform(bone.Pivot, MatrixOf(bone));
        var rect = Node.Rect;
        point = Vector2.Transform(point, FitInto(SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height)));
        return Node.ToWorld(point with { Y = -point.Y });
    }

    /// <summary>
    /// One scale for both axes keeps the proportions: a 100 by 200 drawing in a 300 by 300 area
    /// scales by 1.5 to 150 by 300, centred with 75 free on either side.
    /// </summary>
    private Matrix3x2 FitInto(SKRect area)
    {
        var box = Definition.Drawing.ViewBox;
        return Matrix3x2.CreateTranslation(-box.MidX, -box.MidY)
            * Matrix3x2.CreateScale(MathF.Min(area.Width / box.Width, area.Height / box.Height))
            * Matrix3x2.CreateTranslation(area.MidX, area.MidY);
    }
}
