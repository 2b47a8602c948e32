namespace ScenesControllers;

/// <summary>What the sock workshop is busy with.</summary>
public enum MK_Socks_Status
{
    DoingNothing = 0,
    SelectSock = 1,
    SelectingObjectToFarb = 2,
    FarbObject = 3,
    SelectingCommonTemplatePlace = 4,
    SelectingCommonTemplate = 5,
    SelectingBaseTemplate = 6,
    SelectingCollarTemplate = 7,
}
