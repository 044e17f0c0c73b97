/*
 * Decides on a press whether a call of UNO goes to the server, from the turn, the tutorial flag
 * and the counts that the hand reports. The mask is lifted and the button punched whether or not a
 * call was sent.
 */
namespace CorvaneUNO;

/// <summary>Calls UNO. On turn it takes a call only when the next play would leave one card.</summary>
public sealed class UNOButton : Component, IColliderPressHandler
{
    public required CorvaneUNO3DNetwork _corvaneUNO3DNetwork;
    public required PlayerHandCard _ownerHandCard;
    public required DimmerMask _dimmerMask;

    public void DimmerMaskEnable(bool enable, float speed, Ease ease) => _dimmerMask.Enable(enable, speed, ease);

    public void OnColliderPressed()
    {
        var table = CorvaneUNO3D.Instance;
        Log.Info(" Say UNO Clicked !");
        _ownerHandCard.ReturnPlayableCards(out var playable, out var total);
        // Off turn or in the tutorial the hand is not checked. On turn, 2 cards with at least 1
        // playable will do, and so will 1 card while the drawn card's dialog is open, since that
        // card joins the hand only when kept.
        if (!table.Turn || table.IsTutorial)
        {
            Log.Info("Player Say UNO In Tutorial!");
            Call();
        }
        else if ((total == 2 && playable > 0) || (total == 1 && table.DialogGetCardIsOpen))
        {
            Call();
        }

        DimmerMaskEnable(false, 1, Ease.Linear);
        // Completing the last punch first brings the scale back to rest, so quick presses do not
        // add up.
        Object.KillTweens(complete: true);
        Object.PunchScale(new Vector3(-0.14f), 0.3f);
    }

    private void Call() => _corvaneUNO3DNetwork.RequestUserSayUno(_corvaneUNO3DNetwork.userId);
}
