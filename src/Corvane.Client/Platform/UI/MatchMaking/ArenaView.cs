/*
 * Carries the shared controls from ArenaViewTemplate.Build, which creates and assigns them, to
 * ArenaPicker, which reads and drives them. It has no behaviour of its own, and a control added
 * here must also be set in Build.
 */
namespace Corvane.Mono;

/// <summary>The controls that every <see cref="ArenaPicker"/> has.</summary>
public sealed class ArenaView : ICopiedWithObject
{
    public required Label nextArenaNameText;
    public required Label loserCupText;
    public required Label winnerCupText;
    public required Label winnerCoinText;
    public required Label playerCountText;
    public required Label playFeeText;
    public required Button rightButton;
    public required Button leftButton;
    public required CanvasGroup infoCanvasGroup;
    public required CanvasGroup actionCanvasGroup;
    public required CanvasGroup headerCanvasGroup;
    public required Arena3D arena3D;
    public required Button matchMakingInformationButton;
    public required MatchMakingInformation matchMakingInformationPanel;
}
