/*
 * Carries one avatar as a flat value that is compared field by field, so equal indices with
 * different names make two avatars unequal. The empty-string defaults are set only by new CCD();
 * default(CCD) and fresh array elements leave the names null.
 */
using Corvane.Mono.CharacterCreator;

namespace Corvane.Protocol;

/// <summary>An avatar: for each category, the index of the chosen item (CIS_) and the name it had when it was chosen.</summary>
public record struct CCD()
{
    /// <summary>
    /// Selects the catalogue that the CIS_ indices point into, so changing it alone gives them
    /// another meaning.
    /// </summary>
    public _Gender gender;
    public string Name_Head = "";
    public int CIS_Head;
    public string Name_Body = "";
    public int CIS_Body;
    public string Name_Hair = "";
    public int CIS_Hair;
    public string Name_Glass = "";
    public int CIS_Glass;
    public string Name_Mask = "";
    public int CIS_Mask;
    public string Name_Hat = "";
    public int CIS_Hat;
    public string Name_HairColor = "";
    public int CIS_HairColor;
    public string Name_SkinColor = "";
    public int CIS_SkinColor;
    public string Name_EyeBrowMask = "";
    public int CIS_EyeBrowMask;
    public string Name_EyeBrowColor = "";
    public int CIS_EyeBrowColor;
    public string Name_EyePallets = "";
    public int CIS_EyePallets;
    public string Name_BeardMask = "";
    public int CIS_BeardMask;
    public string Name_BeardColor1 = "";
    public int CIS_BeardColor1;
    public string Name_BeardColor2 = "";
    public int CIS_BeardColor2;
}
