namespace Vexa.SubSystem;

/// <summary>The request for a battle.</summary>
public sealed class GamePlaySystemPara(bool bForward, int stageID)
    : ChangeSystemPara(bForward, ESubSystemType.GamePlay_System)
{
    public int stageID = stageID;
}
