namespace VorpaShop;

/// <summary>Pairs something shown with the thing it shows. A general one hands its work to the specific one that fits its model.</summary>
public class ViewModel<TView, TModel>(TView view, TModel model)
{
    public readonly TView view = view;
    public readonly TModel model = model;

    private ViewModel<TView, TModel>? shopView;

    public ViewModel<TView, TModel> ShopView => shopView ??= ValidateViewModel();

    public virtual void Refresh()
    {
        if (ShopView != this)
        {
            ShopView.Refresh();
        }
    }

    /// <summary>The view model that knows this kind of model; may be this one.</summary>
    public virtual ViewModel<TView, TModel> ValidateViewModel() => this;
}
