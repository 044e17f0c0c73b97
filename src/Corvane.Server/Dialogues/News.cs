namespace Corvane.Server.Dialogues;

/// <summary>The articles that every user is shown once.</summary>
public sealed record News(IReadOnlyList<Article> Articles)
{
    public static News FromDataFile() => DataFiles.Catalogue<News>("Dialogues/news.json");

    public NewsDialogueDataParent Read(string id, Language language) => new()
    {
        dialogElements =
        [
            .. Articles.Where(article => article.Id == id).SelectMany(article => article.Blocks).Select(block => new NewsDialogueData
            {
                isImage = block.Image is not null,
                text = block.Image ?? block.Text?.In(language) ?? "",
            }),
        ],
    };
}

/// <summary>One piece of news.</summary>
public sealed record Article(string Id, IReadOnlyList<ArticleBlock> Blocks);

/// <summary>A paragraph, or the address of a picture.</summary>
public sealed record ArticleBlock(Bilingual? Text = null, string? Image = null);
