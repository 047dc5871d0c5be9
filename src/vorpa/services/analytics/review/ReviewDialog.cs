namespace QEL.Services.Analytics;

/// <summary>Asks the player for a store review.</summary>
public class ReviewDialog : Dialog
{
    public void OnClickOpen() => StoreReviewHelper.OnClickReview();

    public void OnClickClose()
    {
        StoreReviewHelper.OnClickLater();
        Close();
    }
}
