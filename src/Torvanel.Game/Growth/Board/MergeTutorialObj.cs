namespace Torvanel.Game;

/// <summary>Shows a new player how to merge: a hand slides along a dashed line from one part to its twin.</summary>
public sealed class MergeTutorialObj : MyClass
{
    private const float StepSeconds = 0.01f;
    private const float SlidePerStep = 0.01f;
    private const float ScrollPerStep = 0.025f;
    private const float DashesPerWorldUnit = 10;

    private readonly Line lr = BoardEffects.DashedLine();
    private Node hereObj = null!;
    private Node hint = null!;

    public void SetPartsObj(Node parts_A, Node parts_B)
    {
        Node.Active = true;
        StartRoutine(IE_SetON(parts_A, parts_B));
    }

    protected override Node Layout() =>
        new Node("MergeHint",
            hint = new Node("Hint",
                new Node("Line").With(lr),
                hereObj = new Node("Here", Icon(Icons.Hand, 80).At(0, -38))).Hidden())
        .AtDepth(BoardPiece.EffectDepth);

    private IEnumerator<Wait> IE_SetON(Node parts_A, Node parts_B)
    {
        yield return Wait.Seconds(0.5f);
        hint.Active = true;
        MyAudioMgr.Play("ALERT_01");

        // Either part may be deleted, and then there is nothing left to show.
        for (float slid = SlidePerStep; parts_A.Active && parts_B.Active; slid = (slid + SlidePerStep) % 1)
        {
            (lr.Points[0], lr.Points[1]) = (parts_A.LocalPosition, parts_B.LocalPosition);
            lr.Material.TextureOffset += new Vector2(ScrollPerStep, 0);
            lr.Material.Tiling = new Vector2(DashesPerWorldUnit * SimpleScript.GetDistance(parts_A, parts_B), 1);
            hereObj.LocalPosition = Vector3.Lerp(parts_B.LocalPosition, parts_A.LocalPosition, slid);
            yield return Wait.Seconds(StepSeconds);
        }

        Node.Active = false;
    }
}
