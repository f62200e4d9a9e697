namespace Marnook.Data;

/// <summary>Look-ups by id in any list of content records.</summary>
public static class ContentItems
{
    extension<T>(IReadOnlyList<T> items)
        where T : ContentItem
    {
        /// <summary>The place of the first item with an id, or -1.</summary>
        public int IndexOfId(string? id)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i].Id == id)
                    return i;
            }
            return -1;
        }

        /// <summary>The first item with an id, or null.</summary>
        public T? FindById(string? id) => items.IndexOfId(id) is >= 0 and var index ? items[index] : null;
    }
}
