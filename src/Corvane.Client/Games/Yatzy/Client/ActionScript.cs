/*
 * Drives one row of the Yatzy score sheet: the score cell of each side, the button that picks the
 * category and the one that explains it. GameManager raises events for previews, clearing and turn
 * changes, and each enabled row answers them for its own two cells. The lock flags divide open
 * cells, which previews and turn colours may overwrite, from settled ones, which they must leave
 * alone. A click only selects the category and shows the play button; locking is a separate call.
 */
namespace Corvane.Games.Yatzy.Client;

/// <summary>One category of the score sheet, with a cell for each side.</summary>
public sealed class ActionScript : Component
{
    /// <summary>
    /// Half opacity marks a score as a mere preview, while settled scores are written at 1.
    /// </summary>
    private const float PreviewAlpha = 0.5f;

    /// <summary>
    /// Selects the scoring rule, the description and the value stored as the table's selection, so
    /// it must agree with the numbering in Scoring.
    /// </summary>
    public required int actionIndex;
    public required Label playerScore;
    public required Label opponentScore;
    public required CanvasGroup playerScoreTextCanvasGroup;
    public required CanvasGroup opponentScoreTextCanvasGroup;
    public required Button goalButton;
    public required Button descriptionButton;
    public required Image playerBackgroundImage;
    public required Image opponentBackgroundImage;
    public bool playerLocked;
    public bool opponentLocked;

    /// <summary>
    /// Fetched in OnCreated, which has to run before OnEnabled, because the subscriptions there
    /// already use it.
    /// </summary>
    private GameManager _table = null!;

    /// <summary>
    /// Worked out anew from the dice as they lie now, so the result changes with each roll and must
    /// be read before the dice are reset.
    /// </summary>
    public int CalculateAction() => Scoring.Score(actionIndex, Functions.GetDiceValues());

    /// <summary>
    /// The sound plays even when the click is then turned down. A click counts only on an open
    /// category, after a roll and in the player's own turn.
    /// </summary>
    public void Click()
    {
        AudioManager.Instance?.PlayOneShot("ActionClick");
        if (playerLocked || !Functions.HasRolled() || !Functions.IsCurrentPlayerTurn())
        {
            return;
        }

        _table.selectedAction = actionIndex;
        _table.playAction.playActionButton.Object.SetActive(true);
        // Redraws the previews after the new selection is stored, so that a row picked earlier
        // does not keep its chosen look.
        _table.ShowPreviews();
    }

    public void ShowDescription()
    {
        var position = descriptionButton.Object.Position;
        RuleDescriptionManager.Instance.Initialize(position.X, position.Y, actionIndex);
    }

    /// <summary>
    /// Writes the same number as the preview, but at full opacity and with the selected background.
    /// </summary>
    public void ShowAsChosen() => SetPlayerScore(CalculateAction());

    /// <summary>
    /// Does not look at the lock, so it can write a cell whether it is open or settled.
    /// </summary>
    public void SetPlayerScore(int score)
    {
        Write(playerScore, playerScoreTextCanvasGroup, $"{score}");
        playerBackgroundImage.Sprite = _table.backgroundSelect;
    }

    /// <summary>
    /// Leaves the score as it stands, so the final number has to be written separately. From here
    /// on previews, clearing and turn colours pass this cell by.
    /// </summary>
    public void LockPlayer()
    {
        playerBackgroundImage.Sprite = _table.backgroundPlayerPlay;
        goalButton.Interactable = false;
        playerLocked = true;
    }

    public void SetOpponentScore(int score) => Write(opponentScore, opponentScoreTextCanvasGroup, $"{score}");

    /// <summary>
    /// Leaves goalButton alone, since that button belongs to the player's choice and the category
    /// may still be open to them.
    /// </summary>
    public void LockOpponent()
    {
        opponentBackgroundImage.Sprite = _table.backgroundOpponentPlay;
        opponentLocked = true;
    }

    public void SetPlayerPlayerTemporaryScore()
    {
        if (!playerLocked)
        {
            Write(playerScore, playerScoreTextCanvasGroup, $"{CalculateAction()}", PreviewAlpha);
            playerBackgroundImage.Sprite = _table.backgroundPlayerTurn;
        }
    }

    public void SetOpponentTemporaryScore() => WriteOpponentIfOpen($"{CalculateAction()}", PreviewAlpha);

    /// <summary>
    /// Empties the open cells of both sides in spite of its name, and brings their opacity back to
    /// 1.
    /// </summary>
    public void ClearPlayerTemporaryScore()
    {
        WritePlayerIfOpen("");
        WriteOpponentIfOpen("");
    }

    public void ClearPlayerScore() => WritePlayerIfOpen("?");

    public void ClearOpponentScore() => opponentScore.Text = "?";

    /// <summary>
    /// An open cell is coloured on the side whose turn it is and gets the default background on the
    /// other. Each side checks its own lock, since a category can be settled for one and open for
    /// the other.
    /// </summary>
    public void SetTurnForAction(bool isPlayerTurn)
    {
        if (!playerLocked)
        {
            playerBackgroundImage.Sprite = isPlayerTurn ? _table.backgroundPlayerTurn : _table.backgroundDefault;
        }

        if (!opponentLocked)
        {
            opponentBackgroundImage.Sprite = isPlayerTurn ? _table.backgroundDefault : _table.backgroundOpponentTurn;
        }
    }

    protected override void OnCreated()
    {
        _table = GameManager.Instance;
        goalButton.Clicked += Click;
        descriptionButton.Clicked += ShowDescription;
    }

    protected override void OnEnabled()
    {
        _table.ClearScores += ClearPlayerScore;
        _table.SetPlayerTemporaryScores += SetPlayerPlayerTemporaryScore;
        _table.SetOpponentTemporaryScores += SetOpponentTemporaryScore;
        _table.ClearTemporaryScores += ClearPlayerTemporaryScore;
        _table.SetTurnForAction += SetTurnForAction;
    }

    /// <summary>
    /// Mirrors OnEnabled line for line. A handler left subscribed would go on answering while the
    /// row is disabled, and would run twice after it is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        _table.ClearScores -= ClearPlayerScore;
        _table.SetPlayerTemporaryScores -= SetPlayerPlayerTemporaryScore;
        _table.SetOpponentTemporaryScores -= SetOpponentTemporaryScore;
        _table.ClearTemporaryScores -= ClearPlayerTemporaryScore;
        _table.SetTurnForAction -= SetTurnForAction;
    }

    /// <summary>
    /// Sets text and opacity together, so that a final score never inherits the half opacity of the
    /// preview before it.
    /// </summary>
    private static void Write(Label label, CanvasGroup group, string text, float alpha = 1) => (label.Text, group.Alpha) = (text, alpha);

    private void WritePlayerIfOpen(string text)
    {
        if (!playerLocked)
        {
            Write(playerScore, playerScoreTextCanvasGroup, text);
        }
    }

    private void WriteOpponentIfOpen(string text, float alpha = 1)
    {
        if (!opponentLocked)
        {
            Write(opponentScore, opponentScoreTextCanvasGroup, text, alpha);
        }
    }
}
