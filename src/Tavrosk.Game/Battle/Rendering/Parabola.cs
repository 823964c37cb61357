/*
 * Each submit rebuilds the path from the object's current position and facing, stepping until the
 * summed step lengths reach maxLength.
 */
namespace Tavrosk.Game;

/// <summary>A dashed line along which something thrown forwards from this object would fall.</summary>
public sealed class Parabola : Renderer
{
    private const float Stride = 0.2f;
    private const float DropPerGravity = 0.1f;

    public float gravity = 0.13f;
    public float maxLength = 50;
    public float length;

    private readonly List<Vector3> m_List = [];

    public override void Submit(DrawList list)
    {
        m_List.Add(Transform.Position);
        for (var covered = 0f; covered < maxLength;)
        {
            // The drop grows with the point count: at gravity 0.13 the first step falls 0.013, the
            // second 0.026.
            var step = Transform.Forward * Stride + Vector3.Down * m_List.Count * gravity * DropPerGravity;
            m_List.Add(m_List[^1] + step);
            covered += step.Length();
        }

        // Joins points 0-1, 2-3 and so on; the skipped pairs are the gaps.
        for (var i = 1; i < m_List.Count; i += 2)
            list.AddLine(m_List[i - 1], m_List[i], Color.White);
        m_List.Clear();
    }
}
