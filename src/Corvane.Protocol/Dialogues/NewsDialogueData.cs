namespace Corvane.Protocol;

/// <summary>The reply of "news-data": the blocks of one article, top to bottom.</summary>
public struct NewsDialogueDataParent
{
    public NewsDialogueData[] dialogElements;
}

/// <summary>One block of an article.</summary>
public struct NewsDialogueData
{
    public bool isImage;

    /// <summary>The text, or the address of the picture.</summary>
    public string text;
}
