namespace Ostralbum.Models.VirtualAlbum;

/// <summary>An album's pages, from the cover to the back.</summary>
public sealed class PageList : List<Page>
{
    public Page? NextPage(Page? page) => this.Beside(page, 1);

    public Page? PreviousPage(Page? page) => this.Beside(page, -1);

    public bool PageFollowsPage(Page? later, Page? earlier) => this.Follows(later, earlier);
}
