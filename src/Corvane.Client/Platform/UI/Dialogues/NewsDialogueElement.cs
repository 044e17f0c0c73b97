namespace Corvane.Mono;

/// <summary>An article from the server: texts and pictures, in the server's order.</summary>
public sealed class NewsDialogueElement : DialogueElement
{
    public required Template<Image> imageRow;
    public required Template<Label> textRow;
    public required SceneObject elementParent;
    public required SceneObject waiting;

    /// <summary>The window on the rows. It is as tall as they are, up to <see cref="tallestView"/>; then they scroll.</summary>
    public required SceneObject view;
    public required float tallestView;

    public void Initialize(string newsDialogueId, int dialogueId)
    {
        Log.Info(newsDialogueId);
        CorvaneNetwork.SendWithCallback<string, NewsDialogueDataParent>("news-data", newsDialogueId, Fill);

        // Bound before the reply: one that is lost with the connection must not leave the menu covered for good.
        acceptButton.Clicked += () => OnAcceptButtonClicked(dialogueId);
    }

    public void InitText(string? text) => textRow.Instantiate(elementParent).Text = text;

    public void InitImage(string address)
    {
        var row = imageRow.Instantiate(elementParent);
        Log.Info("Download Image");
        CorvaneNetwork.DownloadFromWeb(address).completed += download =>
        {
            Log.Info("Download Completed");
            if (download is { succeed: true, texture: { } picture })
            {
                Log.Info("Download Succeed");
                row.Sprite = picture;
                row.Object.Height(row.Rect.MeasureWidth() * picture.Size.Y / picture.Size.X);
                FitView();
            }
            else
            {
                Log.Error(download.error);
            }
        };
    }

    public void OnAcceptButtonClicked(int dialogueId) => Accept(dialogueId);

    private void Fill(NewsDialogueDataParent article)
    {
        if (!IsLive)
        {
            return;
        }

        JsonLog.Info(article);
        waiting.SetActive(false);
        Stage.Current.UpdateLayout();
        foreach (var block in article.dialogElements ?? [])
        {
            if (block.isImage)
            {
                InitImage(block.text);
            }
            else
            {
                InitText(block.text);
            }
        }

        FitView();
    }

    private void FitView() => view.Height(MathF.Min(tallestView, elementParent.Rect.MeasureHeight(view.Rect.Width)));
}
